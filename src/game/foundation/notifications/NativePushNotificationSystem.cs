namespace Game.Foundation;

/// <summary>The notification system over the device's own service.</summary>
public sealed class NativePushNotificationSystem : NotificationSystem
{
    private readonly INotifications _device = Platform.Current.Notifications;
    private Action? _unsubscribe;
    private SceneNode? injectedGO;

    public void Initialize()
    {
        if (injectedGO is null)
        {
            injectedGO = new SceneNode("NotificationManager");
            injectedGO.Add<ListenerScript>();
        }
    }

    public void AddOnLaunchedWithLocalNotification(Action<Notification> callback) => Subscribe(
        callback, handler => _device.LaunchedWithLocal += handler, handler => _device.LaunchedWithLocal -= handler);

    public void AddOnLaunchedWithRemoteNotification(Action<Notification> callback) => Subscribe(
        callback, handler => _device.LaunchedWithRemote += handler, handler => _device.LaunchedWithRemote -= handler);

    public void AddOnReceivingLocalNotification(Action<Notification> callback) => Subscribe(
        callback, handler => _device.LocalReceived += handler, handler => _device.LocalReceived -= handler);

    public void AddOnReceivingRemoteNotification(Action<Notification> callback) => Subscribe(
        callback, handler => _device.RemoteReceived += handler, handler => _device.RemoteReceived -= handler);

    public void ScheduleLocalNotification(Notification notification) =>
        _device.ScheduleLocal(NativeNotificationParser.NotificationToNativeNotification(notification));

    public void SendTag(string tagKey, string tagValue) =>
        LogFailure(nameof(SendTag), () => _device.SetTag(tagKey, tagValue));

    public void DeleteTag(string tagKey) => LogFailure(nameof(DeleteTag), () => _device.DeleteTag(tagKey));

    public void EnableNotifications(bool enable)
    {
        if (enable)
        {
            _device.RegisterForRemote();
        }
        else
        {
            _device.UnregisterForRemote();
        }
    }

    public bool AreNotificationsAllowed() => _device.IsSubscribed;

    public void RegisterEvents(bool enableNotifications)
    {
        EnableNotifications(enableNotifications);
        _device.Presentation =
            NotificationPresentation.Alert | NotificationPresentation.Badge | NotificationPresentation.Sound;
    }

    public void DeRegisterEvents()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    private static void LogFailure(string operation, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error($"Error with {operation}", error);
        }
    }

    private void Subscribe(
        Action<Notification> callback,
        Action<Action<DeviceNotification>> add,
        Action<Action<DeviceNotification>> remove)
    {
        Action<DeviceNotification> handler =
            native => callback(NativeNotificationParser.NativeNotificationToNotification(native));
        add(handler);
        _unsubscribe += () => remove(handler);
    }

    /// <summary>Ties the registration with the device to the life of the scene.</summary>
    private sealed class ListenerScript : Component
    {
        protected override void OnEnabled() =>
            NotificationManager.Native.RegisterEvents(!Ambrivo.model.appOptions.notificationsDisabled);

        protected override void OnDisabled() => NotificationManager.Native.DeRegisterEvents();
    }
}
