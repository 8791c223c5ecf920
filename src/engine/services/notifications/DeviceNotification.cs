namespace Engine.Services;

/// <summary>A push message or a local notification as the device knows it; any part may be missing.</summary>
public sealed record DeviceNotification
{
    public IReadOnlyDictionary<string, object?>? UserInfo { get; init; }

    public IosNotificationProperties? Ios { get; init; }

    public AndroidNotificationProperties? Android { get; init; }

    public string? AlertBody { get; init; }

    /// <summary>In local time.</summary>
    public DateTime FireDate { get; init; }

    public NotificationRepeat RepeatInterval { get; init; }

    public string? SoundName { get; init; }
}
