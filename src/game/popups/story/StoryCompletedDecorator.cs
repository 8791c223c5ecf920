namespace Game.Popups;

/// <summary>The congratulation at the last step of a story.</summary>
public sealed class StoryCompletedDecorator : StoryPopup
{
    public StoryCompletedDecorator(AccesibleUI ui, string text) : base(ui)
    {
        ui.SetText("Title", Tfields.CONGRATULATIONS);
        ui.SetText("Description", text);
        ui.OnTap("Button", Close);
    }
}
