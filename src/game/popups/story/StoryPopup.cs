namespace Game.Popups;

/// <summary>A popup of a story, which keeps all input off while it moves.</summary>
public abstract class StoryPopup(AccesibleUI ui) : PopupBase(ui)
{
    /// <summary>Shows the popup, and resolves when it has been closed and destroyed.</summary>
    public Promise ShowUntilClosed()
    {
        var closed = new Promise();
        OnClosed.Add(() =>
        {
            EnableEvents();
            Destroy();
            closed.Resolve();
        });
        Show();
        return closed;
    }

    protected override void DisableEvents() => InteractionSystem.DisableInteraction();

    protected override void EnableEvents() => InteractionSystem.EnableInteraction();
}
