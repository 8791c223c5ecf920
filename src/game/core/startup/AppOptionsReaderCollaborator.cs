namespace Game.Core;

/// <summary>Loads and applies the player's options, mending a file that is missing, damaged or outdated.</summary>
public sealed class AppOptionsReaderCollaborator
{
    public AppOptionsReaderCollaborator loadOptions()
    {
        var languages = AppOptions.allowedLanguages;
        languages.AddRange(Ambrivo.model.config.languages);

        var stored = AppOptionsUtils.File.Read();
        if (stored is not null && languages.Contains(stored.language))
        {
            Ambrivo.model.appOptions = stored;
            return this;
        }

        var options = AppOptionsUtils.CreateDefaultOptions(languages, Translations.FallbackLanguage);
        if (stored is { language.Length: > 0 })
        {
            // Only the language has been withdrawn; the player's other choices stand.
            options = new AppOptions(stored.soundEnabled, options.language, stored.notificationsDisabled);
        }

        Ambrivo.model.appOptions = options;
        AppOptionsUtils.Save();
        return this;
    }

    public void apply()
    {
        var options = Ambrivo.model.appOptions;
        Translations.GameLanguage = options.language;
        AudioManager.Enable(options.soundEnabled);
        AudioManager.EnableAmbient(options.soundEnabled);
        MusicManager.Enable(options.soundEnabled);
        NotificationManager.getInstance().EnableNotifications(!options.notificationsDisabled);
    }
}
