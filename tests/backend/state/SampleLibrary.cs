/*
 * Builds a HostedExperience from a sample folder's JSON files and hands out its files and zipped
 * bundles. Lineage gives the folders to search, from the sample itself to its furthest base.
 * Config merges the configs of that whole chain, while Find takes other files and folders from the
 * first place that has them. JSON files all go through Parse, which fills in the placeholders
 * first.
 */
using System.IO.Compression;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tests.Backend;

/// <summary>Reads the sample experiences; a variant takes what it lacks from the one it extends.</summary>
internal sealed class SampleLibrary(string root, Func<SampleText> placeholders)
{
    private const string ConfigFile = "config.json";
    private const string SharedTextsFile = "shared-texts.json";
    private const string Extends = "extends";

    private static readonly JsonSerializerOptions Unescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public HostedExperience Load(string id)
    {
        var experience = new HostedExperience(id, Config(id), Missions(id))
        {
            Translations = Record(id, "translations.json"),
            Directory = Record(id, "directory.json"),
        };
        foreach (var (missionId, page) in Record(id, "comments.json"))
        {
            // Going through JSON text applies Wire's rules, so a rating that lacks a required
            // field fails the load.
            var ratings = (page?["valorations"]).Items().Select(item => Wire.Read<StoredRating>(item.ToJsonString()));
            // RatingsOf creates and stores the list if needed and returns that same list, so
            // adding to it is enough.
            experience.RatingsOf(missionId).AddRange(ratings);
        }

        return experience;
    }

    public byte[] ReadFile(string id, string path) =>
        File.ReadAllBytes(Find(id, "files", path, File.Exists) ?? throw Refusal.NotFound("file"));

    public byte[] ZipBundle(string id, string name)
    {
        using var zip = new MemoryStream();
        var folder = Find(id, "bundles", name, Directory.Exists) ?? throw Refusal.NotFound("bundle");
        // The archive is finished when this returns and the stream stays open, so the bytes can be
        // taken afterwards.
        ZipFile.CreateFromDirectory(folder, zip);
        return zip.ToArray();
    }

    /// <summary>
    /// Resolves a path against a folder and gives null if it leads out of it. The separator at the
    /// end of the prefix matters: from /samples/a, the path ../ab/x becomes /samples/ab/x, which
    /// would pass a check against /samples/a alone.
    /// </summary>
    private static string? Inside(string folder, string path)
    {
        var prefix = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, prefix);
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }

    private JsonObject Config(string id)
    {
        var config = new JsonObject();
        // The furthest base comes first, so a sample's own keys overwrite inherited ones.
        // Top-level keys are replaced whole, not merged.
        var baseFirst = Lineage(id).Reverse();
        foreach (var (key, value) in baseFirst.SelectMany(folder => Parse(Path.Combine(folder, ConfigFile))))
        {
            // A JsonNode can have only one parent, so assigning the value without a clone would
            // throw.
            config[key] = value?.DeepClone();
        }

        // The key serves only to find the base and is not part of the published config.
        config.Remove(Extends);
        AddSharedTexts(config);
        return config;
    }

    /// <summary>A sample holds only its own rows of the text table; the game's built-in ones supply the rest.</summary>
    private void AddSharedTexts(JsonObject config) => AddTexts(
        config,
        Parse(Path.Combine(AppContext.BaseDirectory, SharedTextsFile)).Select(row => (row.Key, (string?)row.Value)));

    private static void AddTexts(JsonObject config, IEnumerable<(string Key, string? Text)> texts)
    {
        // A config without a text table gets none.
        if (config["texts"]?["texts"] is not JsonArray rows)
        {
            return;
        }

        var keys = rows.Items().Select(row => (string?)row["textField"]).ToHashSet();
        // Add returns false for a key already present, so a sample's own row wins over the shared
        // text.
        foreach (var (key, text) in texts.Where(row => keys.Add(row.Key)))
        {
            rows.Add(new JsonObject { ["textField"] = key, ["text"] = new JsonObject { ["value"] = text } });
        }
    }

    /// <summary>Descriptions travel as JSON inside a text, but a sample may write them as plain objects.</summary>
    private JsonObject Missions(string id)
    {
        var file = Record(id, "missions.json");
        // Each mission is appended to its own objectives, so the loop treats the descriptions of
        // both.
        var records = file["missions"].Items()
            .SelectMany(mission => mission["missionObjectives"].Items().Append(mission));
        foreach (var record in records)
        {
            if (record["description"] is JsonObject description)
            {
                record["description"] = description.ToJsonString(Unescaped);
            }
        }

        return file;
    }

    /// <summary>
    /// The nearest folder that has the file supplies all of it; a file found nowhere gives an empty
    /// object.
    /// </summary>
    private JsonObject Record(string id, string file) => Find(id, "", file, File.Exists) is { } path ? Parse(path) : [];

    /// <summary>
    /// The test must accept null, which Inside returns for a path outside the folder; File.Exists
    /// and Directory.Exists answer false to it.
    /// </summary>
    private string? Find(string id, string subfolder, string path, Func<string?, bool> exists) =>
        Lineage(id).Select(folder => Inside(Path.Combine(folder, subfolder), path)).FirstOrDefault(exists);

    /// <summary>The sample's folder, then that of the sample it extends, and so on.</summary>
    private IEnumerable<string> Lineage(string? id)
    {
        // Folders are produced on demand, so a search that succeeds early does not read the bases
        // beyond it. Each folder needs a config file, even one that only names its base.
        while (id is not null)
        {
            if (Inside(root, id) is not { } folder || !File.Exists(Path.Combine(folder, ConfigFile)))
            {
                throw Refusal.NotFound("experience");
            }

            yield return folder;
            id = (string?)Parse(Path.Combine(folder, ConfigFile))[Extends];
        }
    }

    /// <summary>
    /// Placeholders are filled in the raw text, before it is parsed. A root that is not an object
    /// throws an exception that Route.Answer does not catch.
    /// </summary>
    private JsonObject Parse(string path) =>
        JsonNode.Parse(placeholders().Fill(File.ReadAllText(path))) as JsonObject
        ?? throw new InvalidDataException($"{path} is not a JSON object");
}
