namespace Game.Model;

/// <summary>The player's options, kept on the device in "config.txt".</summary>
public sealed class AppOptions(bool soundEnabled, string language, bool notificationsDisabled)
{
    private static readonly RunLocal<List<string>> AllowedLanguages = new(() => []);

    public bool soundEnabled = soundEnabled;
    public string language = language;
    public bool notificationsDisabled = notificationsDisabled;

    public AppOptions() : this(false, "", false) { }

    /// <summary>The languages that the experience offers.</summary>
    public static List<string> allowedLanguages
    {
        get => AllowedLanguages.Value;
        set => AllowedLanguages.Value = value;
    }
}
