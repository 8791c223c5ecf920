namespace Game.Popups;

/// <summary>Says that a section has no content yet; its owner hides it when its button is tapped.</summary>
public sealed class ComingSoonPopup
{
    private readonly AccesibleUI ui;
    private readonly Signal onButtonPressed = new();

    public ComingSoonPopup(AccesibleUI ui)
    {
        this.ui = ui;
        var colors = Ambrivo.model.config.appColors;
        ui.OnTap("base/Button", onButtonPressed.Dispatch);
        ui.SetButton("base/Button", Tfields.OK, colors.uiPrimaryColor);
        ui.SetText("base/title", Tfields.COMING_SOON_TITLE, colors.uiPrimaryColor);
        ui.SetText("base/Text", Tfields.COMING_SOON_TEXT, colors.textPrimaryColor);
        GameLogo.PlaceIn(ui.Child("base/icon_placeholder"));
        ui.SetActive(false);
    }

    public ISignal OnButtonPressed => onButtonPressed;

    public void Show() => ui.ActivateAndMoveIn();

    public void Hide() => ui.MoveOutAndDeactivate();

    /// <summary>Shows or hides the view at once, without animation.</summary>
    public void SetActive(bool active) => ui.SetActive(active);

    public void Destroy()
    {
        ui.Destroy();
        onButtonPressed.RemoveAllEvents();
    }
}
