namespace Game.Core;

// Display texts and resources in the player's language.
public sealed partial class Ambrivo
{
    private const string TextWithoutConfig = "XXXX";

    public GameText GetText(Tfields key) => GetText(key.ToString(), crashWhenNotFound: true);

    /// <summary>The text under a key. A missing one shows as the key itself, and is reported if so asked.</summary>
    public GameText GetText(string textFieldStringified, bool crashWhenNotFound)
    {
        if (config is null)
        {
            return new GameText(TextWithoutConfig);
        }

        if (FindText(textFieldStringified) is { } item)
        {
            return item.text;
        }

        if (crashWhenNotFound)
        {
            CrashReporter.reporter.ReportError("TextNotFound", $"Text '{textFieldStringified}' does not exist");
        }

        return new GameText(textFieldStringified);
    }

    /// <summary>A mission's name as its card shows it: under its key if the text table has one, in the player's language.</summary>
    public string GetMissionName(Mission mission) => GetText(mission.name, crashWhenNotFound: false).Value;

    public bool ExistsText(string key) => config is not null && FindText(key) is not null;

    /// <summary>The path of a resource's variant in the player's language, else in Spanish, else its own.</summary>
    public string GetLocalizedResource(string resource)
    {
        string[] suffixes = appOptions.language switch
        {
            "English" => ["_en", "_es"],
            "Catalan" => ["_vl", "_es"],
            _ => ["_es"],
        };
        return suffixes.Select(suffix => resource + suffix)
            .FirstOrDefault(path => PrefabFactory.Load(path) is not null, resource);
    }

    private TfieldItem? FindText(string key) => config.texts.texts.Find(item => item.textField == key);
}
