using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Editions;

/// <summary>Reads the JSON files of the built-in experiences; every read gives new objects.</summary>
internal static class EditionFile
{
    private const string Description = "description";

    // The name search reads a description's JSON text as it stands, so accents must not become escapes.
    private static readonly JsonSerializerOptions Unescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string path) => Json.Parse<T>(ReadText(path));

    /// <summary>Reads missions whose descriptions are written as objects, though they travel as JSON texts.</summary>
    public static List<Mission> ReadMissions(string path)
    {
        var file = JsonNode.Parse(ReadText(path));
        foreach (var mission in Items(file?[nameof(MissionCollection.missions)]))
        {
            foreach (var record in Items(mission[nameof(Mission.missionObjectives)]).Append(mission))
            {
                record[Description] = record[Description]?.ToJsonString(Unescaped);
            }
        }

        return Json.Parse<MissionCollection>(file?.ToJsonString() ?? "").missions;
    }

    /// <summary>The text table that all editions share, with one edition's own rows laid over it.</summary>
    public static AppTexts ReadTexts(string path, params string[] constantKeys)
    {
        var rows = Read<Dictionary<string, string>>("editions/texts");
        foreach (var (key, wording) in Read<Dictionary<string, string>>(path))
        {
            rows[key] = wording;
        }

        return new AppTexts([.. rows.Select(row => new TfieldItem(row.Key, TextOf(row.Key, row.Value)))]);

        GameText TextOf(string key, string wording) =>
            constantKeys.Contains(key) ? new ConstantGameText(wording) : new GameText(wording);
    }

    /// <summary>
    /// Reads translation files, each a table by language of source texts and their translations, into one table;
    /// where two files translate one source text, the first wins.
    /// </summary>
    public static TranslationEntries ReadTranslations(params string[] paths)
    {
        var entries = new Dictionary<string, TranslatedText>();
        foreach (var path in paths)
        {
            foreach (var (language, texts) in Read<Dictionary<string, Dictionary<string, string>>>(path))
            {
                foreach (var (source, translation) in texts)
                {
                    if (!entries.TryGetValue(source, out var entry))
                    {
                        entries[source] = entry = new TranslatedText { text = source };
                    }

                    if (!entry.translations.Exists(existing => existing.language == language))
                    {
                        entry.translations.Add(new TranslationEntry(language, translation));
                    }
                }
            }
        }

        return new TranslationEntries { texts = [.. entries.Values] };
    }

    public static string ReadText(string path) =>
        AssetStore.BuiltIn.Load<TextAsset>(path)?.Text ?? throw new ContentException($"{path} is missing");

    private static IEnumerable<JsonObject> Items(JsonNode? list) => list?.AsArray().OfType<JsonObject>() ?? [];
}
