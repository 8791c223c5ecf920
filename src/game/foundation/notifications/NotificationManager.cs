namespace Game.Foundation;

/// <summary>Hands out the one notification system.</summary>
public static class NotificationManager
{
    private static readonly RunLocal<NativePushNotificationSystem> _notificationSystem = new(() => new());

    public enum NotificationSystemImplementation
    {
        NATIVE_AND_PUSH,
    }

    internal static NativePushNotificationSystem Native => _notificationSystem.Value;

    public static NotificationSystem getInstance(NotificationSystemImplementation impl = default) => Native;
}
