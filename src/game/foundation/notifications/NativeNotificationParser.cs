namespace Game.Foundation;

/// <summary>Converts between the game's notifications and the device's.</summary>
public static class NativeNotificationParser
{
    private const string PayloadKey = "data";

    public static DeviceNotification NotificationToNativeNotification(Notification notification) => new()
    {
        UserInfo = new Dictionary<string, object?> { [PayloadKey] = notification.UserInfo },
        Ios = new(notification.IOsHasAction, notification.IOsAlertAction),
        Android = new(notification.AndroidContentTitle, notification.AndroidTickerText, notification.AndroidLargeIcon),
        AlertBody = notification.AlertBody,
        FireDate = notification.FireDate,
        RepeatInterval = IntervalToNativeInterval(notification.RepeatInterval),
        SoundName = notification.SoundName,
    };

    public static Notification NativeNotificationToNotification(DeviceNotification native) => new(
        native.UserInfo?.GetValueOrDefault(PayloadKey)?.ToString() ?? "",
        native.Ios?.HasAction ?? false,
        native.Ios?.AlertAction ?? "",
        native.Android?.ContentTitle ?? "",
        native.Android?.TickerText ?? "",
        native.Android?.LargeIcon ?? "",
        native.AlertBody ?? "",
        native.FireDate,
        NativeIntervalToInterval(native.RepeatInterval),
        native.SoundName ?? "");

    // The two lists of intervals have the same order.
    public static NotificationRepeatInterval NativeIntervalToInterval(NotificationRepeat interval) =>
        Enum.IsDefined(interval) ? (NotificationRepeatInterval)interval : NotificationRepeatInterval.NONE;

    public static NotificationRepeat IntervalToNativeInterval(NotificationRepeatInterval interval) =>
        Enum.IsDefined(interval) ? (NotificationRepeat)interval : NotificationRepeat.None;
}
