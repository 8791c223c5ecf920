/*
 * Fills a given screen with the win text and a button, and passes taps on to OnButtonPressed. A
 * tap does not close the popup by itself: the listener does that with Destroy, which also drops
 * the listeners.
 */
namespace Game.Missions;

/// <summary>Celebrates the find that completes the experience's collection of hidden objects.</summary>
public sealed class ARSearchWinPopup
{
    private readonly AccesibleUI ui;
    private readonly Signal onButtonPressed = new();

    public ARSearchWinPopup(AccesibleUI ui)
    {
        this.ui = ui;
        ui.SetText("text", Tfields.SEARCH_AR_WIN_TITLE);
        ui.SetText("Button/Text", Tfields.OK);
        ui.SetColor("Button", Ambrivo.model.config.appColors.uiPrimaryColor);
        ui.OnTap("Button", onButtonPressed.Dispatch);
    }

    public ISignal OnButtonPressed => onButtonPressed;

    public void Show() => ui.ActivateAndMoveIn();

    public void Hide() => ui.MoveOutAndDeactivate();

    public void SetActive(bool active) => ui.SetActive(active);

    public void Destroy()
    {
        ui.Destroy();
        onButtonPressed.RemoveAllEvents();
    }
}
