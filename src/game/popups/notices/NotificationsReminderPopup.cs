/*
 * Maps three buttons to three outcomes. NotNow closes the popup from inside, while Enable and
 * Never only dispatch their signals, so the owner has to act on them and call Close itself.
 * NotificationsReminderCollaborator does so for both, which means its OnClosed handler runs after
 * each of the three answers.
 */
namespace Game.Popups;

/// <summary>Suggests turning notifications back on. Only "not now" closes it; other answers are signalled.</summary>
public sealed class NotificationsReminderPopup : PopupBase
{
    private const string Enable = "Button_01";
    private const string NotNow = "Button_02";
    private const string Never = "Button_03";

    private readonly Signal onEnableButtonPressed = new();
    private readonly Signal onDontRemindAgainPressed = new();

    public NotificationsReminderPopup(AccesibleUI ui)
        : base(ui)
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.NOTIFICATIONS_REMINDER_TITLE, colors.uiPrimaryColor);
        ui.SetText("text", Tfields.NOTIFICATIONS_REMINDER_TEXT, colors.textPrimaryColor);
        ui.SetButton(Enable, Tfields.NOTIFICATIONS_REMINDER_OK, colors.uiPrimaryColor);
        ui.SetText($"{NotNow}/Text", Tfields.NOTIFICATIONS_REMINDER_CANCEL);
        ui.SetText($"{Never}/Text", Tfields.NOTIFICATIONS_REMINDER_DONT_REMIND_AGAIN);
        ui.OnTap(Enable, onEnableButtonPressed.Dispatch);
        ui.OnTap(NotNow, Close);
        ui.OnTap(Never, onDontRemindAgainPressed.Dispatch);
    }

    public ISignal OnEnableButtonPressed => onEnableButtonPressed;

    public ISignal OnDontRemindAgainPressed => onDontRemindAgainPressed;

    /// <summary>
    /// Switches the three answers as one group, so none can be tapped while the others are off; a
    /// new button belongs in both overrides.
    /// </summary>
    protected override void DisableEvents() => ui.SetEvents(false, Enable, NotNow, Never);

    protected override void EnableEvents() => ui.SetEvents(true, Enable, NotNow, Never);
}
