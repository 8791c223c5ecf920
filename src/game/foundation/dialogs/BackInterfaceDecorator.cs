namespace Game.Foundation;

/// <summary>A full-screen panel under a bar with a title and a back button. Closing destroys it.</summary>
public class BackInterfaceDecorator : IClosable
{
    private const string BackButton = "top_bar/Button";

    private readonly AccesibleUI ui;
    private readonly Signal _onPressedBack = new();
    private readonly GUIAnimGroup group;
    private bool _closing;

    public BackInterfaceDecorator(AccesibleUI ui, Tfields title)
    {
        this.ui = ui;
        group = GUIAnimGroup.Create(ui);
        ui.SetText("top_bar/base/title", title);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), Ambrivo.model.config.appColors.toolbarColor);
        EnableEvents();
        ui.SetActive(false);
    }

    public ISignal OnPressedBack => _onPressedBack;

    public Promise Show()
    {
        ui.SetActive(true);
        BackButtonCloser.Add(this);
        return group.MoveAllIn();
    }

    public void EnableEvents() => ui.OnTap(BackButton, Close);

    public void DisableEvents() => ui.Child(BackButton).RemoveAllEvents();

    public virtual void Close()
    {
        // The panel stays on the back key's stack until it is gone.
        if (_closing)
        {
            return;
        }

        _closing = true;
        DisableEvents();
        _onPressedBack.Dispatch();
        group.MoveAllOut().Done(ui.Destroy);
    }

    public virtual AccesibleUI Ui() => ui;
}
