namespace Game.Foundation;

/// <summary>Push messages, the tags by which the back end targets them, and local notifications.</summary>
public interface NotificationSystem
{
    void Initialize();

    void AddOnLaunchedWithLocalNotification(Action<Notification> callback);

    void AddOnLaunchedWithRemoteNotification(Action<Notification> callback);

    void AddOnReceivingLocalNotification(Action<Notification> callback);

    void AddOnReceivingRemoteNotification(Action<Notification> callback);

    void ScheduleLocalNotification(Notification notification);

    void SendTag(string tagKey, string tagValue);

    void DeleteTag(string tagKey);

    void EnableNotifications(bool enable);

    bool AreNotificationsAllowed();
}
