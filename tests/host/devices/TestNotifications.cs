/*
 * Plays the notification service in memory: the game's calls change plain state that a test can
 * read, and the test's calls raise the events at once, on the caller's thread. Nothing links the
 * two sides, so a scheduled notification stays in its list until a test fires one itself.
 */
namespace Tests.Host;

/// <summary>A notification service through which a test delivers messages.</summary>
public sealed class TestNotifications : INotifications
{
    public event Action<DeviceNotification>? LaunchedWithLocal;

    public event Action<DeviceNotification>? LaunchedWithRemote;

    public event Action<DeviceNotification>? LocalReceived;

    public event Action<DeviceNotification>? RemoteReceived;

    public bool IsRegistered { get; private set; }

    /// <summary>The player has blocked the app's notifications in the system's settings.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>
    /// Derived on each read, so blocking ends the subscription without undoing the registration,
    /// and unblocking restores it.
    /// </summary>
    public bool IsSubscribed => IsRegistered && !IsBlocked;

    public NotificationPresentation Presentation { get; set; }

    public Dictionary<string, string> Tags { get; } = [];

    /// <summary>Makes setting and deleting tags raise.</summary>
    public bool TagsFail { get; set; }

    public List<DeviceNotification> Scheduled { get; } = [];

    /// <summary>
    /// Both tag methods come through here, so with TagsFail set they throw before the dictionary
    /// changes.
    /// </summary>
    private Dictionary<string, string> ReachTags() =>
        TagsFail ? throw new IOException("The push service is down") : Tags;

    public void RegisterForRemote() => IsRegistered = true;

    public void UnregisterForRemote() => IsRegistered = false;

    /// <summary>
    /// Overwrites the value of a key that is already set.
    /// </summary>
    public void SetTag(string key, string value) => ReachTags()[key] = value;

    public void DeleteTag(string key) => ReachTags().Remove(key);

    public void ScheduleLocal(DeviceNotification notification) => Scheduled.Add(notification);

    public void Push(string title, string body) =>
        Push(new DeviceNotification { Android = new(title, null, null), AlertBody = body });

    /// <summary>
    /// Raised whatever IsSubscribed says; without a handler the message is dropped.
    /// </summary>
    public void Push(DeviceNotification notification) => RemoteReceived?.Invoke(notification);

    public void FireLocal(DeviceNotification notification) => LocalReceived?.Invoke(notification);

    public void LaunchWithRemote(DeviceNotification notification) => LaunchedWithRemote?.Invoke(notification);

    public void LaunchWithLocal(DeviceNotification notification) => LaunchedWithLocal?.Invoke(notification);
}
