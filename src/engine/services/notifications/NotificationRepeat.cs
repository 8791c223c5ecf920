namespace Engine.Services;

/// <summary>How often a local notification comes again.</summary>
public enum NotificationRepeat
{
    None,
    Minute,
    Hour,
    Day,
    Week,
    Month,
    Year,
}
