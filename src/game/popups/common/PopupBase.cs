namespace Game.Popups;

/// <summary>A popup that its own controls and the back key can close; its owner destroys it once it has.</summary>
public abstract class PopupBase : IClosable
{
    protected readonly AccesibleUI ui;

    private readonly Signal onClosed = new();
    private readonly Signal onHide = new();

    protected PopupBase(AccesibleUI ui)
    {
        this.ui = ui;
        ui.SetActive(false);
    }

    /// <summary>A close has finished hiding the view.</summary>
    public ISignal OnClosed => onClosed;

    /// <summary>The view is starting to move out.</summary>
    public ISignal OnHide => onHide;

    public virtual AccesibleUI Ui() => ui;

    /// <summary>Resolves when the view has moved in and takes input.</summary>
    public Promise Show()
    {
        DisableEvents();
        BackButtonCloser.Add(this);
        return ui.ActivateAndMoveIn().Then(EnableEvents);
    }

    /// <summary>Resolves when the view has moved out and is inactive; the popup can be shown again.</summary>
    public Promise Hide()
    {
        onHide.Dispatch();
        DisableEvents();
        return ui.MoveOutAndDeactivate();
    }

    public virtual void Close()
    {
        BackButtonCloser.Remove(this);
        Hide().Done(onClosed.Dispatch);
    }

    public void Destroy()
    {
        ui.Destroy();
        onClosed.RemoveAllEvents();
    }

    /// <summary>Switches off the input of the popup's own controls while it moves.</summary>
    protected abstract void DisableEvents();

    protected abstract void EnableEvents();
}
