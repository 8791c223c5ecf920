namespace Engine.Services;

/// <summary>The ways in which the system may announce a notification.</summary>
[Flags]
public enum NotificationPresentation
{
    None = 0,
    Alert = 1,
    Badge = 2,
    Sound = 4,
}
