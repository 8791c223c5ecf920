/*
 * Checks how saved options, the device language and the languages on offer combine at startup. The
 * test prepares all three, loads and applies the options, and expects the same result in the
 * model, in the rewritten file and in the translations.
 */
namespace Tests.GameLayer.Core;

public sealed class AppOptionsTests
{
    private const string Quiet = """{"soundEnabled":false,"language":"Catalan","notificationsDisabled":true}""";

    /// <summary>
    /// A missing, empty or cut-off file counts as nothing saved. For a French device English is
    /// chosen although Spanish is listed first, and without English the first on offer, Catalan. A
    /// saved language that is no longer offered gives way to the device's, while the other saved
    /// options stay.
    /// </summary>
    [Theory]
    [InlineData(null, "Spanish", "English Spanish", true, "Spanish")]
    [InlineData(null, "French", "Spanish English", true, "English")]
    [InlineData(null, "French", "Catalan Spanish", true, "Catalan")]
    [InlineData("", "Spanish", "Spanish", true, "Spanish")]
    [InlineData("{}", "Spanish", "Spanish", true, "Spanish")]
    [InlineData("{\"soundEn", "Spanish", "Spanish", true, "Spanish")]
    [InlineData(Quiet, "Spanish", "Spanish Catalan", false, "Catalan")]
    [InlineData(Quiet, "Spanish", "Spanish English", false, "Spanish")]
    public void TheOptionsKeepWhatIsStillValidAndTakeDefaultsForTheRest(
        string? stored, string deviceLanguage, string offered, bool allOn, string language)
    {
        using var host = new TestHost();
        host.Device.SystemLanguage = deviceLanguage;
        Ambrivo.model.config.languages = [.. offered.Split(' ')];
        if (stored is not null)
        {
            host.DataFolder.WriteText("config.txt", stored);
        }

        new AppOptionsReaderCollaborator().loadOptions().apply();

        // The notification option is stored as a negative, so it takes the opposite value of the
        // sound.
        var (on, off) = allOn ? ("true", "false") : ("false", "true");
        var expected = $$"""{"soundEnabled":{{on}},"language":"{{language}}","notificationsDisabled":{{off}}}""";
        Assert.Equal(expected, Json.Write(Ambrivo.model.appOptions));
        Assert.Equal(expected, host.DataFolder.ReadText("config.txt"));
        Assert.Equal(language, Translations.GameLanguage);
    }
}
