namespace Game.Profile;

/// <summary>The poster with which a player shows off a trophy.</summary>
public sealed class ShareTrophyDecorator : ShareCard
{
    /// <param name="title">The player's name.</param>
    public ShareTrophyDecorator(Trophy trophy, AccesibleUI parent, string title)
        : base("share/share_trophy", parent)
    {
        SetTextWithName("frame/title", Tfields.SHARE_TROPHY_TITLE, title);
        Ui.SetText("frame/trophy_name", new GameText(trophy.name));
        TrophyIcon.PlaceIn(Ui.Child("frame/trophy_placeholder"), trophy)?.SceneNode.Find("color")?.Active = true;
        FillBottom(Tfields.SHARE_TROPHY_TEXT);
    }
}
