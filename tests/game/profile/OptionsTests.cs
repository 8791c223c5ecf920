/*
 * Checks the options screen: sound, language, notifications and contact data, and what of them
 * reaches the data folder, the back end and the notification tags. OpenOptions starts the game and
 * goes through the wheel, so whatever the start has to see must be set before it. Faults and a
 * changed permission come afterwards, while the screen is open.
 */
using Tests.Backend;

namespace Tests.GameLayer.Profiles;

public sealed class OptionsTests : IDisposable
{
    private const string EditButton = "email_content/Button_email";
    private const string Switch = "Button_notifications";

    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void SoundAndLanguageAreKeptForTheNextStartAndTheWheelIsStillOpen()
    {
        OpenOptions();
        game.Tap("Button_sound_on");
        game.Tap(game.Row("language_content", "English"));
        // The language in use can no longer be tapped, which shows that the choice has been taken.
        Assert.False(TestHost.CanTap(game.Row("language_content", "English")));

        game.Tap("options_dialog(Clone)/top_bar/Button");
        Assert.True(game.Shows("Es necesario reiniciar"));
        game.Tap(ProfileSteps.ErrorButton);
        game.Wait(1);
        Assert.True(TestHost.CanTap(game.Find("ButtonMissions")));

        // The second start gets both choices from what the first one stored: the list is in
        // English and sound is off.
        using var again = game.Restart().Start();
        again.OpenWheel().TapAndWait("ButtonMissions");
        Assert.True(again.Shows("Clock Palace"));
        Assert.False(Ambrivo.model.appOptions.soundEnabled);
    }

    [Fact]
    public void NotificationsGoOffAfterAConfirmationAndOnOnlyWhenTheSystemAllowsThem()
    {
        OpenOptions();
        game.TapAndWait(Switch);
        game.TapAndWait("Button_02");
        Assert.True(AppOptionsUtils.File.Read()?.notificationsDisabled);

        game.Notifications.IsBlocked = true;
        game.Tap(Switch);
        Assert.Single(game.SystemSettings.Opened);
        // The tap only leads to the system's settings. The switch stays off, and a reminder record
        // is written for later.
        Assert.Equal("Desactivadas", game.TextOf($"{Switch}/Text"));
        Assert.NotNull(NotificationsRemindConfig.File.Read());

        game.Notifications.IsBlocked = false;
        // Once the system allows notifications, this event turns the switch on without another
        // tap.
        Broadcaster.Broadcast(nameof(GameEvents.UPDATED_NOTIFICATIONS));
        Assert.Equal("Activadas", game.TextOf($"{Switch}/Text"));
    }

    [Fact]
    public void AnEmailThatCouldNotBeSavedGivesWayToTheOldOne()
    {
        game.Account.Email = "oso@correo.example";
        OpenOptions();
        // Broken only after the options are open. The new address shows at once, and the old one
        // returns when the error is closed.
        game.Backend.Break(Call.SetEmail, Fault.Status(500));

        game.Tap(EditButton);
        game.SubmitContactForm("nuevo@correo.example");
        Assert.Equal("nuevo@correo.example", game.TextOf("email_content/email"));
        game.Tap(ProfileSteps.ErrorButton);
        game.Wait(1);

        Assert.Equal("oso@correo.example", game.TextOf("email_content/email"));
    }

    [Fact]
    public void TheLeadIsSentOnceAndAnEmptyPhoneIsNotTaggedAsGiven()
    {
        game.Experience.Config["personalDataConfig"]!["askPhone"] = true;
        OpenOptions();
        // The lead has to be on file before the first form is submitted. That form sends it, and
        // the second must not send it again.
        game.DataFolder.WriteText(Lead.FileName, Json.Write(new Lead("Oso")));

        game.Tap(EditButton);
        game.SubmitContactForm("oso@correo.example", "600123123");
        Assert.Equal(("600123123", "ok"), (game.Account.Phone, game.Notifications.Tags["phone"]));

        game.Tap(EditButton);
        game.SubmitContactForm("oso@correo.example", "");
        // An empty phone is saved over the old one, and its tag changes from "ok" to "nook".
        Assert.Equal(("", "nook"), (game.Profile.phone, game.Notifications.Tags["phone"]));
        Assert.Single(game.Backend.RequestsTo(Call.SendLead));
    }

    private void OpenOptions() => game.Start().OpenWheel().TapAndWait("OptionsButton");
}
