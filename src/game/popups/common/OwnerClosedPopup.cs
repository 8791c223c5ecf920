namespace Game.Popups;

/// <summary>A popup that only signals that the visitor wants it closed; its owner then hides and destroys it.</summary>
public abstract class OwnerClosedPopup(AccesibleUI ui, string closeButton) : IClosable
{
    private readonly Signal onClosed = new();

    public ISignal OnClosed => onClosed;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the view has moved in and its close button answers.</summary>
    public Promise Show()
    {
        BackButtonCloser.Add(this);
        return ui.ActivateAndMoveIn().ThenIfAlive(ui, () => ui.OnTap(closeButton, Close));
    }

    public void Close()
    {
        ui.SetEvents(false, closeButton);
        onClosed.Dispatch();
        BackButtonCloser.Remove(this);
    }

    public Promise Hide()
    {
        ui.SetEvents(false, closeButton);
        return ui.MoveOutAndDeactivate();
    }

    public void Destroy()
    {
        ui.Destroy();
        onClosed.RemoveAllEvents();
    }
}
