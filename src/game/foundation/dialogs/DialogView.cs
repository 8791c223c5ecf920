namespace Game.Foundation;

/// <summary>The component at the root of a dialog's template; the dialog is hidden until it is shown.</summary>
public abstract class DialogView : UIComponent, IDialogView
{
    protected AccesibleUI ui => field ??= new AccesibleUI(Node);

    public virtual void Destroy() => ui.Destroy();

    public virtual AccesibleUI Ui() => ui;

    public virtual Promise Hide()
    {
        DisableEvents();
        return ui.MoveOutAndDeactivate();
    }

    public virtual Promise Show()
    {
        ui.SetActive(true);
        DisableEvents();
        return GUIAnimGroup.Create(ui).MoveAllIn().Then(EnableEvents);
    }

    public abstract void EnableEvents();

    public abstract void DisableEvents();

    /// <summary>Finds the view's elements, once, when the template is instantiated.</summary>
    protected abstract void Initialize();

    protected sealed override void OnWake()
    {
        ui.SetActive(false);
        Initialize();
    }
}
