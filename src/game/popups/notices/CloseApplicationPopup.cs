namespace Game.Popups;

/// <summary>Asks whether to leave the game, when the back key has nothing else to close.</summary>
public sealed class CloseApplicationPopup : IClosable
{
    // The names in the template are the wrong way round, and replacement templates rely on them.
    private const string Quit = "Button_exit_no";
    private const string Stay = "Button_exit_yes";

    private readonly AccesibleUI ui;

    public CloseApplicationPopup(AccesibleUI ui)
    {
        this.ui = ui;
        ui.OnTap(Quit, () =>
        {
            DisableEvents();
            Platform.Current.App.Quit();
        });
        ui.OnTap(Stay, () =>
        {
            BackButtonCloser.Remove(this);
            Close();
        });
        DisableEvents();
        ui.SetActive(false);
        InitializeUI();
    }

    public AccesibleUI Ui() => ui;

    public void Show()
    {
        if (!ui.activeSelf)
        {
            BackButtonCloser.Add(this);
            ui.ActivateAndMoveIn().Done(EnableEvents);
        }
    }

    public void Close()
    {
        DisableEvents();
        ui.MoveOutAndDeactivate();
    }

    public void DisableEvents() => ui.SetEvents(false, Quit, Stay);

    public void EnableEvents() => ui.SetEvents(true, Quit, Stay);

    public void InitializeUI()
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("base/title", Tfields.APPLICATION_CLOSE_TITLE, colors.uiPrimaryColor);
        ui.SetText("base/Text", Tfields.APPLICATION_CLOSE_TEXT, colors.textPrimaryColor);
        ui.SetText($"{Quit}/Text", Tfields.APPLICATION_CLOSE_OK, colors.textSecondaryColor);
        ui.SetButton(Stay, Tfields.APPLICATION_CLOSE_CANCEL, colors.uiPrimaryColor);
    }
}
