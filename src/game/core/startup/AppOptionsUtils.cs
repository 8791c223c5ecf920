namespace Game.Core;

/// <summary>The options of a new player, and the file in which the options are kept.</summary>
public static class AppOptionsUtils
{
    public static readonly StateFile<AppOptions> File = new("config.txt");

    /// <summary>Writes the options in force; a failure is only logged.</summary>
    public static void Save() => File.Write(Ambrivo.model.appOptions);

    /// <summary>Everything on, in the device's language if it is allowed, else the fallback, else the first.</summary>
    public static AppOptions CreateDefaultOptions(List<string> allowedLanguages, string defaultFallbackLanguage)
    {
        string[] preferred = [Platform.Current.Device.SystemLanguage, defaultFallbackLanguage];
        var language = preferred.FirstOrDefault(allowedLanguages.Contains)
            ?? allowedLanguages.FirstOrDefault(defaultFallbackLanguage);
        return new AppOptions(soundEnabled: true, language, notificationsDisabled: false);
    }
}
