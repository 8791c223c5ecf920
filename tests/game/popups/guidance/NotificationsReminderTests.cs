/*
 * Moves NotificationsReminderCollaborator through time and changes of game mode, and checks when
 * it asks a visitor who refused notifications to think again. The constructor prepares a demo
 * configuration with notifications off. A test then stores a record, starts the collaborator,
 * enters modes with RemindsOnEntering and presses a button with Answer. The stored record carries
 * the refusal from step to step, so it must be written before Start.
 */
namespace Tests.GameLayer.Popups;

public sealed class NotificationsReminderTests : ModelFixture
{
    private const string Reminder = "push_notifications_remember_activate_popup(Clone)";

    public NotificationsReminderTests()
    {
        Model.withConfig(new DemoExperienceConfig());
        Model.appOptions.notificationsDisabled = true;
    }

    private static StateFile<NotificationsRemindConfig> File => NotificationsRemindConfig.File;

    [Fact]
    public void AnOldRefusalIsRaisedAtAChangeOfModeAfterTwoMinutesAndAgainIfPutOff()
    {
        StartWithOldRefusal();
        Assert.False(RemindsOnEntering(GameMode.MAP, afterSeconds: 110));
        // By now 110 + 20 = 130 seconds have passed, yet OPTIONS does not raise the popup;
        // entering GAME right afterwards does.
        Assert.False(RemindsOnEntering(GameMode.OPTIONS, afterSeconds: 20));
        Assert.True(RemindsOnEntering(GameMode.GAME, afterSeconds: 0));

        Answer("Button_02");

        // Putting it off starts the two minutes again: nothing at 110 seconds, the popup at 130.
        Assert.False(RemindsOnEntering(GameMode.MAP, afterSeconds: 110));
        Assert.True(RemindsOnEntering(GameMode.GAME, afterSeconds: 20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AcceptingSwitchesNotificationsOnOrLeadsToTheSystemsSettings(bool isBlocked)
    {
        Host.Notifications.IsBlocked = isBlocked;
        StartWithOldRefusal();
        RemindsOnEntering(GameMode.MAP, afterSeconds: 121);

        Answer("Button_01");

        Assert.False(AppOptionsUtils.File.Read()!.notificationsDisabled);
        Assert.Equal(isBlocked, Host.SystemSettings.Opened.Count > 0);
        // When the system blocks notifications the record is kept and the settings open; otherwise
        // the record is deleted.
        Assert.Equal(isBlocked, File.Read() is not null);
        Assert.False(RemindsOnEntering(GameMode.GAME, afterSeconds: 121));
    }

    [Fact]
    public void NeverAgainHoldsUntilAReturnFromTheBackgroundStartsTheTwoDaysAfresh()
    {
        StartWithOldRefusal();
        RemindsOnEntering(GameMode.MAP, afterSeconds: 121);

        Answer("Button_03");
        Assert.True(File.Read()!.notRemindAgain);
        // Three days are more than the two-day limit, so it is the flag and not the time that
        // holds the reminder back.
        Assert.False(RemindsOnEntering(GameMode.GAME, TimeSpan.FromDays(3).TotalSeconds));

        Broadcaster.Broadcast(nameof(GameEvents.UPDATED_NOTIFICATIONS));
        Assert.False(File.Read()!.notRemindAgain);
        // The broadcast has reset the record, and a new collaborator now counts from it: nothing
        // after 47 hours, the popup after 48.
        Start();

        Assert.False(RemindsOnEntering(GameMode.MAP, TimeSpan.FromHours(47).TotalSeconds));
        Assert.True(RemindsOnEntering(GameMode.GAME, TimeSpan.FromHours(1).TotalSeconds));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"notRemindAgain":true,"lastTimeDisabled":"ayer"}""")]
    public void ADamagedRecordStartsTheTwoDaysAfresh(string content)
    {
        Host.DataFolder.WriteText(File.Name, content);

        Start();

        Assert.False(RemindsOnEntering(GameMode.MAP, TimeSpan.FromHours(47).TotalSeconds));
        Assert.True(RemindsOnEntering(GameMode.GAME, TimeSpan.FromHours(1).TotalSeconds));
    }

    private void StartWithOldRefusal()
    {
        // Three days ago is past the two-day limit, which leaves only the two minutes to wait for.
        File.Write(new NotificationsRemindConfig(Host.Clock.Now.AddDays(-3).DateTime, notRemindAgain: false));
        Start();
    }

    private void Start() => new NotificationsReminderCollaborator(new AccesibleUI(Host.Canvas)).RemindIfNeeded();

    private void Answer(string button)
    {
        Host.Wait(1);
        Host.Tap($"{Reminder}/{button}");
        Host.Wait(1);
    }

    private bool RemindsOnEntering(GameMode mode, double afterSeconds)
    {
        Host.Clock.Advance(afterSeconds);
        // The short wait lets the collaborator notice the new time before the mode changes, since
        // the change is what raises the popup.
        Host.Wait(0.2);
        GameState.CurrentMode = mode;
        return Host.IsShown(Reminder);
    }
}
