/*
 * Offers two ways to back out and one to go ahead. Cross and Keep both call Close, so the owner
 * learns of a refusal only as a closed popup. Disable changes no setting here: it dispatches a
 * signal, and whoever listens must turn notifications off and close the popup.
 */
namespace Game.Popups;

/// <summary>Asks for confirmation before notifications are turned off.</summary>
public sealed class NotificationsDisablePopup : PopupBase
{
    private const string Cross = "ui_close_btn";
    private const string Keep = "Button_01";
    private const string Disable = "Button_02";

    private readonly Signal onDisableButtonPressed = new();

    public NotificationsDisablePopup(AccesibleUI ui)
        : base(ui)
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.NOTIFICATIONS_DISABLE_TITLE, colors.uiPrimaryColor);
        ui.SetText("texto", Tfields.NOTIFICATIONS_DISABLE_TEXT, colors.textPrimaryColor);
        ui.SetButton(Keep, Tfields.NOTIFICATIONS_DISABLE_CANCEL, colors.uiPrimaryColor);
        ui.SetButton(Disable, Tfields.NOTIFICATIONS_DISABLE_OK, colors.uiPrimaryColor);
        ui.OnTap(Cross, Close);
        ui.OnTap(Keep, Close);
        ui.OnTap(Disable, onDisableButtonPressed.Dispatch);
    }

    /// <summary>The popup stays open: closing it is up to its owner.</summary>
    public ISignal OnDisableButtonPressed => onDisableButtonPressed;

    /// <summary>
    /// The same three names stand in both overrides; one missing from either list would keep its
    /// old state when the others switch.
    /// </summary>
    protected override void DisableEvents() => ui.SetEvents(false, Cross, Keep, Disable);

    protected override void EnableEvents() => ui.SetEvents(true, Cross, Keep, Disable);
}
