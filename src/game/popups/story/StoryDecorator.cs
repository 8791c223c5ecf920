namespace Game.Popups;

/// <summary>The teller of a story with one passage of it; a tap anywhere closes it.</summary>
public sealed class StoryDecorator : StoryPopup
{
    public StoryDecorator(AccesibleUI ui, string story, string text, string title) : base(ui)
    {
        ui.SetText("globo_base/Image/text", text);
        ui.SetText("globo_base/Image/title", title);
        SafePrefabFactory.Instantiate(
            $"story/avatars/{story}_avatar", ui.Child("avatar_placeholder"), "story/avatars/generic_avatar");
        ui.OnTap("background", Close);
    }
}
