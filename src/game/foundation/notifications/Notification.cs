namespace Game.Foundation;

/// <summary>A push message or a local notification, as the game sees it.</summary>
public sealed class Notification(
    string userInfo,
    bool iOsHasAction,
    string iOsAlertAction,
    string androidContentTitle,
    string androidTickerText,
    string androidLargeIcon,
    string alertBody,
    DateTime fireDate,
    NotificationRepeatInterval repeatInterval,
    string soundName)
{
    /// <summary>The payload.</summary>
    public string UserInfo { get; set; } = userInfo;

    public bool IOsHasAction { get; set; } = iOsHasAction;

    public string IOsAlertAction { get; set; } = iOsAlertAction;

    /// <summary>The title.</summary>
    public string AndroidContentTitle { get; set; } = androidContentTitle;

    public string AndroidTickerText { get; set; } = androidTickerText;

    public string AndroidLargeIcon { get; set; } = androidLargeIcon;

    /// <summary>The message.</summary>
    public string AlertBody { get; set; } = alertBody;

    public DateTime FireDate { get; set; } = fireDate;

    public NotificationRepeatInterval RepeatInterval { get; set; } = repeatInterval;

    public string SoundName { get; set; } = soundName;

    public override string ToString() => string.Join(
        '\n', UserInfo, IOsHasAction, IOsAlertAction, AndroidContentTitle, AndroidTickerText, AndroidLargeIcon,
        AlertBody, FireDate, RepeatInterval, SoundName);
}
