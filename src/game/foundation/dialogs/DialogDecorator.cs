namespace Game.Foundation;

/// <summary>Presents a dialog view and answers the back key for it. A closed dialog can be shown again.</summary>
public class DialogDecorator(IDialogView view) : IDialogDecorator, IClosable
{
    private readonly Signal onClosed = new();
    private readonly Signal onHide = new();

    public virtual ISignal OnClosed => onClosed;

    /// <summary>The dialog is about to move out.</summary>
    public ISignal OnHide => onHide;

    public virtual void Destroy()
    {
        view.Destroy();
        onClosed.RemoveAllEvents();
    }

    public virtual Promise Show()
    {
        DisableEvents();
        BackButtonCloser.Add(this);
        return view.Show().Then(EnableEvents);
    }

    public virtual void DisableEvents() => view.DisableEvents();

    public virtual void EnableEvents() => view.EnableEvents();

    public virtual void CancelToShow()
    {
    }

    /// <summary>Hides the dialog with all input off. Input comes back however that ends, but not the orbit.</summary>
    public virtual void Close()
    {
        InteractionSystem.DisableInteraction();
        BackButtonCloser.Remove(this);
        Promise.Attempt(Hide)
            .Then(onClosed.Dispatch)
            .Finally(() => InteractionSystem.EnableInteraction(ignoreOrbitGesture: true));
    }

    public Promise Hide()
    {
        onHide.Dispatch();
        return view.Hide();
    }

    public virtual AccesibleUI Ui() => view.Ui();
}
