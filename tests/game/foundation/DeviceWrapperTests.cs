/*
 * Checks the wrappers around sound, music, analytics, notifications and sharing by calling them
 * and reading what the test host's devices recorded. Callbacks are gathered in Heard, so order and
 * number are compared together. The managers are reached through static methods or getInstance, so
 * a test sets the switch or option it needs before it looks at the result.
 */
namespace Tests.GameLayer.Foundation;

public sealed class DeviceWrapperTests : HostedTest
{
    [Fact]
    public void SoundsOverlapExclusiveOnesReplaceEachOtherAndNoneStartWhileOff()
    {
        AudioManager.PlaySound("button");
        AudioManager.Enable(true);
        AudioManager.PlayAmbientSound("button");
        AudioManager.PlaySound("no such sound");
        AudioManager.PlaySound("collect_item");
        AudioManager.PlaySoundExclusive("level_up");
        AudioManager.PlaySoundExclusive("hotprize_won");
        AudioManager.PlaySoundNewChannel("trophy_progress", loop: true);
        // Switching off does not cut what already plays, as collect_item shows, and the new
        // channel can still be stopped by name afterwards.
        AudioManager.Enable(false);
        AudioManager.StopSoundNewChannel("trophy_progress");

        // Neither call for button leaves a voice, nor does the unknown name. The second exclusive
        // sound stops level_up but not collect_item, which is no exclusive one.
        Assert.Equal(
            [("collect_item", true), ("level_up", false), ("hotprize_won", true), ("trophy_progress", false)],
            Host.Sound.Voices.Select(voice => (voice.Clip.Name, voice.IsPlaying)));
    }

    [Fact]
    public void MusicFadesInSilenceWhileOffAndComesBackAtItsLevel()
    {
        MusicManager.PlayMusic("music", 0, loop: true);
        Host.Await(MusicManager.FadeIn(1));
        var track = Assert.Single(Host.Sound.Voices);
        // The fade has run its full second, yet the track is silent and counts as not playing
        // while music is off.
        Assert.Equal((0, false), (track.Volume, MusicManager.IsPlaying("music")));

        MusicManager.Enable(false);
        MusicManager.Enable(true);
        // Enabling brings the track to 1, the level the fade was heading for, and not to the 0 it
        // had.
        Assert.Equal((1, true), (track.Volume, MusicManager.IsPlaying("music")));

        MusicManager.FadeOut(2);
        Host.Wait(1.5);
        // After 1.5 of 2 seconds a linear fade has 1 - 1.5 / 2 = 0.25 left; the tolerance covers
        // the length of a frame.
        Assert.Equal(0.25, track.Volume, 0.03);
    }

    [Fact]
    public void TheStartIsReportedOnceAndErrorsByTheirType()
    {
        _ = new AnalyticsService();
        // A second instance must not report the start again, so that fact has to be known beyond a
        // single instance.
        new AnalyticsService().sendError("Camera");

        Assert.Equal(["AppStarted", "Error-Camera"], Host.Analytics.Names);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PushesFollowTheOptionAndEndWithTheListener(bool disabled)
    {
        Ambrivo.model.appOptions.notificationsDisabled = disabled;
        var system = NotificationManager.getInstance();
        system.Initialize();
        system.AddOnReceivingRemoteNotification(push => Heard.Add($"{push.AndroidContentTitle}|{push.UserInfo}"));
        Assert.Equal(!disabled, system.AreNotificationsAllowed());

        Host.Notifications.Push("Verbena", "Hoy");
        // Deactivating the manager's node ends the delivery, so the second push must not be heard.
        Scene.Current.Find("NotificationManager")!.Active = false;
        Host.Notifications.Push("Tarde", "Ya");

        // The first push is heard in both cases: the option changes what AreNotificationsAllowed
        // answers, not whether a push that arrives is passed on. UserInfo is empty, as the body of
        // the push does not go there.
        Assert.Equal(["Verbena|"], Heard);
    }

    [Fact]
    public void ALocalNotificationSurvivesTheTripToTheDevice()
    {
        var sent = new Notification(
            "id=7", true, "Ver", "Título", "Aviso", "icono", "Texto",
            new DateTime(2027, 5, 1), NotificationRepeatInterval.WEEK, "tono");
        var system = NotificationManager.getInstance();
        system.AddOnReceivingLocalNotification(received => Heard.Add(received.ToString()));

        system.ScheduleLocalNotification(sent);
        Host.Notifications.FireLocal(Assert.Single(Host.Notifications.Scheduled));

        // Compared through ToString, so the test covers just the fields that ToString writes out.
        Assert.Equal([sent.ToString()], Heard);
    }

    [Fact]
    public void AFailingTagIsOnlyLogged()
    {
        Host.Notifications.TagsFail = true;
        NotificationManager.getInstance().SendTag("email", "ok");
        // SendTag must return normally here; an exception that got out would end the test before
        // this line.
        Assert.StartsWith("Error with SendTag ", Assert.Single(Host.Log.Errors));
    }

    [Fact]
    public void AShareLeavesOutKnownTargetsAndReportsThatItClosed()
    {
        // The cast makes an option that has no matching share target; it has to be dropped without
        // spoiling the rest of the list.
        ShareManager.ShareOption[] excluded = [ShareManager.ShareOption.MAIL, (ShareManager.ShareOption)9];
        ShareManager.getInstance().ShareURLUsingShareSheet(
            "https://villa.test/", "Mira", result => Heard.Add($"{result}"), excluded);
        Host.Step();

        Assert.Equal([ShareTarget.Mail], Assert.Single(Host.ShareSheet.Shared).ExcludedTargets);
        Assert.Equal(["CLOSED"], Heard);
    }
}
