namespace Game.Popups;

/// <summary>Invites a visitor whose notifications have been off for two days to switch them back on.</summary>
public sealed class NotificationsReminderCollaborator
{
    private const int DELAY_REMIND_MINUTES = 2880;
    private const float DELAY_START_SEC = 120;

    private readonly AccesibleUI _overRoot;

    public NotificationsReminderCollaborator(AccesibleUI overRoot)
    {
        _overRoot = overRoot;
        Broadcaster.AddListener(nameof(GameEvents.UPDATED_NOTIFICATIONS), OnNotificationsUpdated);
    }

    private static NotificationSystem Notifications => NotificationManager.getInstance();

    private static StateFile<NotificationsRemindConfig> File => NotificationsRemindConfig.File;

    /// <summary>Null when there is no record, or it is damaged.</summary>
    private static NotificationsRemindConfig? Stored =>
        File.Read() is { LastTimeDisabled: not null } stored ? stored : null;

    /// <summary>What is left of the pause that follows a refusal; nothing or less once it is over.</summary>
    private static TimeSpan PauseLeft =>
        (TimeSpan.FromMinutes(DELAY_REMIND_MINUTES) - DateText.Since(Stored?.lastTimeDisabled)) ?? TimeSpan.Zero;

    /// <summary>Both the player and the system must allow them.</summary>
    public static bool AreNotificationsEnabled() =>
        !Ambrivo.model.appOptions.notificationsDisabled && Notifications.AreNotificationsAllowed();

    /// <summary>Once the pause is over, the reminder comes with the visitor's next change of mode.</summary>
    public void RemindIfNeeded()
    {
        InitializeIfNot();
        if (!IsEnabledRemindAgain() || AreNotificationsEnabled())
        {
            return;
        }

        Async.Wait(Math.Max(DELAY_START_SEC, (float)PauseLeft.TotalSeconds)).Done(() =>
        {
            if (!AreNotificationsEnabled())
            {
                Broadcaster.AddListener<GameMode>(nameof(GameEvents.CHANGED_TO_MODE), Remind);
            }
        });
    }

    private static bool IsEnabledRemindAgain() => Stored is not { notRemindAgain: true };

    private static bool RemindedBeforeTime() => PauseLeft > TimeSpan.Zero;

    private static void InitializeIfNot()
    {
        if (!AreNotificationsEnabled() && Stored is null)
        {
            File.Write(new NotificationsRemindConfig(notRemindAgain: false));
        }
    }

    private static void StoreDontRemindAgain() =>
        File.Write(new NotificationsRemindConfig(Stored?.lastTimeDisabled ?? DateText.Stamp(), notRemindAgain: true));

    // Found off again, so the two days start afresh, and an earlier "never again" gives way to them.
    private static void OnNotificationsUpdated()
    {
        if (AreNotificationsEnabled())
        {
            File.Delete();
        }
        else
        {
            File.Write(new NotificationsRemindConfig(notRemindAgain: false));
        }
    }

    private static void EnableNotifications(NotificationsReminderPopup popup)
    {
        Ambrivo.model.appOptions.notificationsDisabled = false;
        Notifications.EnableNotifications(true);
        AppOptionsUtils.Save();
        popup.Close();
        if (!Notifications.AreNotificationsAllowed())
        {
            MobileSettingUtils.OpenApplicationSettings();
        }

        Broadcaster.Broadcast(nameof(GameEvents.UPDATED_NOTIFICATIONS));
    }

    // The options screen has its own switch, so the reminder waits for another mode.
    private void Remind(GameMode mode)
    {
        if (mode == GameMode.OPTIONS)
        {
            return;
        }

        Broadcaster.RemoveListener<GameMode>(nameof(GameEvents.CHANGED_TO_MODE), Remind);
        if (!AreNotificationsEnabled() && !RemindedBeforeTime())
        {
            ShowReminder();
        }
    }

    private void ShowReminder()
    {
        var popup = new NotificationsReminderPopup(
            PrefabFactory.Instantiate("popups/push_notifications_remember_activate_popup", _overRoot));
        popup.OnClosed.Add(() =>
        {
            popup.Destroy();
            RemindIfNeeded();
        });
        popup.Show();
        popup.OnEnableButtonPressed.Add(() => EnableNotifications(popup));
        popup.OnDontRemindAgainPressed.Add(() =>
        {
            popup.Close();
            StoreDontRemindAgain();
        });
    }
}
