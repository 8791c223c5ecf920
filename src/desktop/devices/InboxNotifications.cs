/*
 * Delivers local notifications when they fall due and remote ones from files in the inbox folder.
 * Both happen in Poll, which has to be called regularly and raises the events on its caller's
 * thread. Scheduled notifications live in memory and end with the run, whereas the subscription
 * and its tags are saved as JSON in the data folder. Changes to these go through Change, which
 * decides whether a write is needed.
 */
using Desktop.Storage;

namespace Desktop.Devices;

/// <summary>
/// Notifications without a push service: a JSON file dropped in the inbox folder arrives as a message.
/// </summary>
/// <remarks>A file holds {"title": …, "body": …, "data": …} and is deleted once it has been read.</remarks>
public sealed class InboxNotifications(DiskDataFolder dataFolder) : INotifications
{
    private const string SubscriptionFile = "push.json";

    private readonly DiskDataFolder _inbox = new(dataFolder.PathOf("inbox"));
    /// <summary>
    /// Names that failed to parse once and are due a second look.
    /// </summary>
    private readonly HashSet<string> _unreadable = [];
    /// <summary>
    /// Names already handled whose deletion failed. Poll skips them, or the same message would
    /// arrive at each poll.
    /// </summary>
    private readonly HashSet<string> _undeletable = [];
    private readonly List<DeviceNotification> _scheduled = [];

    // Nothing launches a desktop program from a notification.
    public event Action<DeviceNotification>? LaunchedWithLocal { add { } remove { } }

    public event Action<DeviceNotification>? LaunchedWithRemote { add { } remove { } }

    public event Action<DeviceNotification>? LocalReceived;

    public event Action<DeviceNotification>? RemoteReceived;

    public bool IsSubscribed => Stored.subscribed;

    public NotificationPresentation Presentation { get; set; }

    /// <summary>
    /// Read on first use and then kept, so later changes are made to this one object. Without a
    /// readable file it starts unsubscribed and without tags.
    /// </summary>
    private Subscription Stored =>
        field ??= dataFolder.TryReadJson<Subscription>(SubscriptionFile) ?? new Subscription();

    public void RegisterForRemote() => Change(stored =>
    {
        stored.subscribed = true;
        _inbox.TryCreate();
    });

    public void UnregisterForRemote() => Change(stored => stored.subscribed = false);

    public void SetTag(string key, string value) => Change(stored => stored.tags[key] = value);

    public void DeleteTag(string key) => Change(stored => stored.tags.Remove(key));

    public void ScheduleLocal(DeviceNotification notification) => _scheduled.Add(notification);

    /// <summary>Delivers what has arrived or fallen due. Messages wait in the inbox until the game listens.</summary>
    public void Poll()
    {
        FireDueNotifications(Platform.Current.Clock.Now.DateTime);
        if (RemoteReceived is not null)
        {
            // The list is copied first, because Receive deletes files and may add to _undeletable
            // during the loop.
            foreach (var name in _inbox.List("*.json").Except(_undeletable).ToList())
            {
                Receive(name);
            }
        }
    }

    /// <summary>
    /// Null means that the notification does not repeat. AddMonths keeps to the month's end, so 31
    /// January leads to the last day of February.
    /// </summary>
    private static DateTime? Repetition(DateTime date, NotificationRepeat interval) => interval switch
    {
        NotificationRepeat.Minute => date.AddMinutes(1),
        NotificationRepeat.Hour => date.AddHours(1),
        NotificationRepeat.Day => date.AddDays(1),
        NotificationRepeat.Week => date.AddDays(7),
        NotificationRepeat.Month => date.AddMonths(1),
        NotificationRepeat.Year => date.AddYears(1),
        _ => null,
    };

    private void FireDueNotifications(DateTime now)
    {
        // FindAll gives a separate list, so the loop and the handlers can change _scheduled
        // meanwhile.
        foreach (var due in _scheduled.FindAll(notification => notification.FireDate <= now))
        {
            _scheduled.Remove(due);
            // The next date counts from now rather than from the missed date, so an hourly
            // notification that is five hours late fires once, not five times. It is scheduled
            // before the event, so a handler that throws does not end the repetition.
            if (Repetition(now, due.RepeatInterval) is { } next)
            {
                _scheduled.Add(due with { FireDate = next });
            }

            LocalReceived?.Invoke(due);
        }
    }

    private void Receive(string name)
    {
        var message = _inbox.TryReadJson<Message>(name);

        // A file that does not parse may still be being written, so it gets one more look.
        if (message is null && _unreadable.Add(name))
        {
            return;
        }

        // Deleted before delivery, so a handler that throws does not get the same message again.
        // Without a subscription the message is deleted unheard.
        Discard(name);
        if (message is null)
        {
            Log.Warning($"inbox/{name} is not a push message");
        }
        else if (IsSubscribed)
        {
            RemoteReceived?.Invoke(message.ToNotification());
        }
    }

    private void Discard(string name)
    {
        // Forgotten so that a later file of the same name gets its own second look.
        _unreadable.Remove(name);
        try
        {
            _inbox.Delete(name);
        }
        catch (IOException error)
        {
            _undeletable.Add(name);
            Log.Warning($"Could not delete inbox/{name}: {error.Message}");
        }
    }

    private void Change(Action<Subscription> change)
    {
        // The object is changed in place, so its JSON is taken before and after to see a
        // difference. Setting a tag to the value it already has writes nothing.
        var before = Json.Write(Stored, indented: true);
        change(Stored);
        if (Json.Write(Stored, indented: true) is var after && after != before)
        {
            dataFolder.TryWriteText(SubscriptionFile, after);
        }
    }

    /// <summary>
    /// The field names of this class are the keys in the saved JSON, so renaming one loses what is
    /// stored under it.
    /// </summary>
    private sealed class Subscription
    {
        public bool subscribed;
        public Dictionary<string, string> tags = [];
    }

    private sealed class Message
    {
        public string title = "";
        public string body = "";
        public string data = "";

        /// <summary>
        /// The sender's data is passed on as text under the key "data", and the time of reading
        /// serves as the fire date.
        /// </summary>
        public DeviceNotification ToNotification() => new()
        {
            UserInfo = new Dictionary<string, object?> { ["data"] = data },
            Android = new AndroidNotificationProperties(title, null, null),
            AlertBody = body,
            FireDate = Platform.Current.Clock.Now.DateTime,
        };
    }
}
