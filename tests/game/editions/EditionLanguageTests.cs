/*
 * Plays whole games through GameDriver and checks that the chosen or detected language reaches the
 * screen and the shared Ambrivo.model. One test picks the language in the options and restarts;
 * the other sets the language of the device. Both read the model directly for texts and use Shows
 * for what is on the screen.
 */
namespace Tests.GameLayer.Editions;

/// <summary>The built-in experiences speak the language that the player has chosen.</summary>
public sealed class EditionLanguageTests
{
    [Fact]
    public void CatalanChosenInTheFakeEditionShowsItsCatalanTextsAfterARestart()
    {
        using var game = GameDriver.Fake();
        game.Start().OpenWheel().TapAndWait("OptionsButton");
        game.Tap(game.Row("language_content", "Català"));

        // The choice has to outlive the first game: the texts are checked only in the restarted
        // one.
        using var again = game.Restart().Start();

        Assert.Equal(("Trofeus", "Opcions"), (Text(Tfields.TROPHIES), Text(Tfields.OPTIONS)));
        again.OpenWheel().TapAndWait("ButtonMissions");
        Assert.True(again.Shows("Missions"));
    }

    [Fact]
    public void TheDemoOnAnEnglishSpeakingDeviceShowsItsTextsMissionsAndRewardsInEnglish()
    {
        using var game = GameDriver.Demo();
        // Set before Start, so that the game meets an English device from its first frame.
        game.Device.SystemLanguage = "English";
        game.Start();

        Assert.Equal("English", Ambrivo.model.appOptions.language);
        Assert.Equal("Trophies", Text(Tfields.TROPHIES));
        game.OpenWheel().TapAndWait("ButtonMissions");
        Assert.True(game.Shows("Clock Palace"));
        Assert.False(game.Shows("Palacio del Reloj"));
        game.Back();
        game.Wait(1);
        game.TapAndWait("ButtonTrophies");
        Assert.True(game.Shows("Novice walker"));
    }

    private static string Text(Tfields key) => Ambrivo.model.GetText(key).Value;
}
