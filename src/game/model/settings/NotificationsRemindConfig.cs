namespace Game.Model;

/// <summary>When the player last refused notifications, and whether to ask again.</summary>
public sealed class NotificationsRemindConfig(string lastTimeDisabled, bool notRemindAgain)
{
    public static readonly StateFile<NotificationsRemindConfig> File = new("NotificationsRemindConfig.txt");

    public bool notRemindAgain = notRemindAgain;
    public string lastTimeDisabled = lastTimeDisabled;

    public NotificationsRemindConfig() : this("", false) { }

    public NotificationsRemindConfig(bool notRemindAgain)
        : this(Platform.Current.Clock.Now.DateTime, notRemindAgain)
    {
    }

    public NotificationsRemindConfig(DateTime lastTime, bool notRemindAgain)
        : this(DateText.Format(lastTime, DateText.StampFormat), notRemindAgain)
    {
    }

    /// <summary>The local time of the refusal; null when the stored text is damaged.</summary>
    public DateTime? LastTimeDisabled => DateText.TryParseLocal(lastTimeDisabled, out var time) ? time : null;
}
