namespace Game.Foundation;

/// <summary>How often a local notification comes again.</summary>
public enum NotificationRepeatInterval
{
    NONE,
    MINUTE,
    HOUR,
    DAY,
    WEEK,
    MONTH,
    YEAR,
}
