/*
 * Runs the notifications switch of the options screen. A tap while they are on asks for
 * confirmation first, and a tap while they are off enables them directly; both end in
 * UpdateNotifications, which stores the choice, applies it and repaints the switch. The switch is
 * also repainted when the UPDATED_NOTIFICATIONS event is broadcast, so changes made elsewhere show
 * up too.
 */
namespace Game.Profile;

public sealed partial class OptionsDecorator
{
    private const string SwitchName = "Button_notifications";

    /// <summary>
    /// Has to be set before SetUpNotifications runs, since that paints the switch at once and uses
    /// these colours when notifications are off.
    /// </summary>
    private readonly SwitchColors notificatiosDisabledColors;

    private static NotificationSystem Notifications => NotificationManager.getInstance();

    private static bool AreNotificationsOn => NotificationsReminderCollaborator.AreNotificationsEnabled();

    private Button NotificationsSwitch => notificationsUi.Child<Button>(SwitchName);

    private void SetUpNotifications()
    {
        notificationsUi.OnTap(SwitchName, SwitchNotifications);
        Broadcaster.AddListener(nameof(GameEvents.UPDATED_NOTIFICATIONS), SetupNotificationsButton);
        SetupNotificationsButton();
    }

    private void SetupNotificationsButton()
    {
        var on = AreNotificationsOn;
        var primary = Config.appColors.uiPrimaryColor.ToColor();
        var colors = on ? new SwitchColors(primary, primary) : notificatiosDisabledColors;
        (NotificationsSwitch.NormalColor, NotificationsSwitch.HighlightedColor) = colors;
        notificationsUi.SetText(
            $"{SwitchName}/Text", on ? Tfields.NOTIFICATIONS_ENABLED : Tfields.NOTIFICATIONS_DISABLED);
    }

    private void SwitchNotifications()
    {
        if (AreNotificationsOn)
        {
            AskToDisableNotifications();
            return;
        }

        UpdateNotifications(enabled: true);
        // The choice is already stored by now; if the system still forbids notifications, the
        // player is sent to the settings, where they can be allowed.
        if (!Notifications.AreNotificationsAllowed())
        {
            MobileSettingUtils.OpenApplicationSettings();
        }
    }

    private void AskToDisableNotifications()
    {
        var popup = new NotificationsDisablePopup(
            PrefabFactory.Instantiate("popups/push_notifications_close_confirmation_popup", overRoot));
        // Nothing changes until this button is pressed, so closing the popup another way keeps
        // notifications on.
        popup.OnDisableButtonPressed.Add(() =>
        {
            UpdateNotifications(enabled: false);
            popup.Close();
        });
        popup.OnClosed.Add(popup.Destroy);
        popup.Show();
    }

    private void UpdateNotifications(bool enabled)
    {
        // The option is changed before UpdateConfigFile, so that the saved file holds the new
        // choice.
        Options.notificationsDisabled = !enabled;
        Notifications.EnableNotifications(enabled);
        SetupNotificationsButton();
        UpdateConfigFile();
        // Turning off writes a fresh reminder file with notRemindAgain false. Turning on deletes
        // it just when the system allows notifications; otherwise the file stays as it was.
        if (!enabled)
        {
            NotificationsRemindConfig.File.Write(new NotificationsRemindConfig(notRemindAgain: false));
        }
        else if (Notifications.AreNotificationsAllowed())
        {
            NotificationsRemindConfig.File.Delete();
        }
    }

    private readonly record struct SwitchColors(Color? Normal, Color? Highlighted)
    {
        /// <summary>
        /// Uses the normal colour twice, so the switch doesn't change colour when highlighted.
        /// </summary>
        public static SwitchColors AtRest(Button button) => new(button.NormalColor, button.NormalColor);
    }
}
