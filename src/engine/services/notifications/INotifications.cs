namespace Engine.Services;

/// <summary>
/// Push messages, with the subscription's tags, and local notifications. Events arrive on the main thread.
/// </summary>
public interface INotifications
{
    event Action<DeviceNotification>? LaunchedWithLocal;

    event Action<DeviceNotification>? LaunchedWithRemote;

    event Action<DeviceNotification>? LocalReceived;

    event Action<DeviceNotification>? RemoteReceived;

    /// <summary>Whether push messages reach this device.</summary>
    bool IsSubscribed { get; }

    NotificationPresentation Presentation { get; set; }

    void RegisterForRemote();

    void UnregisterForRemote();

    void SetTag(string key, string value);

    void DeleteTag(string key);

    void ScheduleLocal(DeviceNotification notification);
}
