namespace Game.Popups;

/// <summary>The card that invites friends to play, for a visitor's first ticket.</summary>
public sealed class ShareFirstTicketWonDecorator : ShareCard
{
    public ShareFirstTicketWonDecorator(AccesibleUI parent)
        : base("share/share_ticket", parent)
    {
        Ui.SetText("frame/title", Tfields.PLAY_WITH_ME);
        Ui.SetColor("frame/Image", Colors.uiSecondaryColor);
        GameLogo.PlaceIn(Ui.Child("frame/placeholder"));
    }
}
