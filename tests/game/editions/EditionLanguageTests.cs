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

        using var again = game.Restart().Start();

        Assert.Equal("Trofeus", Ambrivo.model.GetText(Tfields.TROPHIES).Value);
        again.OpenWheel().TapAndWait("ButtonMissions");
        Assert.True(again.Shows("Missions"));
    }

    [Fact]
    public void TheDemoOnAnEnglishSpeakingDeviceShowsItsTextsMissionsAndRewardsInEnglish()
    {
        using var game = GameDriver.Demo();
        game.Device.SystemLanguage = "English";
        game.Start();

        Assert.Equal("English", Ambrivo.model.appOptions.language);
        Assert.Equal("Trophies", Ambrivo.model.GetText(Tfields.TROPHIES).Value);
        game.OpenWheel().TapAndWait("ButtonMissions");
        Assert.True(game.Shows("Clock Palace"));
        Assert.False(game.Shows("Palacio del Reloj"));
        game.Back();
        game.Wait(1);
        game.TapAndWait("ButtonTrophies");
        Assert.True(game.Shows("Novice walker"));
    }
}
