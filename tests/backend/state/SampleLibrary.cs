using System.IO.Compression;

namespace Tests.Backend;

/// <summary>Reads the sample experiences, one to a folder; a variant takes what it lacks from the one it extends.</summary>
internal sealed class SampleLibrary(string root, Func<SampleText> placeholders)
{
    private const string ConfigFile = "config.json";
    private const string Extends = "extends";

    public HostedExperience Load(string id)
    {
        var experience = new HostedExperience(id, Config(id), Record(id, "missions.json"))
        {
            Translations = Record(id, "translations.json"),
            Directory = Record(id, "directory.json"),
        };
        foreach (var (missionId, page) in Record(id, "comments.json"))
        {
            var ratings = (page?["valorations"]).Items().Select(item => Wire.Read<StoredRating>(item.ToJsonString()));
            experience.RatingsOf(missionId).AddRange(ratings);
        }

        return experience;
    }

    public byte[] ReadFile(string id, string path) =>
        File.ReadAllBytes(Find(id, "files", path, File.Exists) ?? throw Refusal.NotFound("file"));

    public byte[] ZipBundle(string id, string name)
    {
        using var zip = new MemoryStream();
        ZipFile.CreateFromDirectory(Find(id, "bundles", name, Directory.Exists) ?? throw Refusal.NotFound("bundle"), zip);
        return zip.ToArray();
    }

    private static string? Inside(string folder, string path)
    {
        var prefix = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, prefix);
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }

    private JsonObject Config(string id)
    {
        var config = new JsonObject();
        foreach (var (key, value) in Lineage(id).Reverse().SelectMany(folder => Parse(Path.Combine(folder, ConfigFile))))
        {
            config[key] = value?.DeepClone();
        }

        config.Remove(Extends);
        return config;
    }

    private JsonObject Record(string id, string file) => Find(id, "", file, File.Exists) is { } path ? Parse(path) : [];

    private string? Find(string id, string subfolder, string path, Func<string?, bool> exists) =>
        Lineage(id).Select(folder => Inside(Path.Combine(folder, subfolder), path)).FirstOrDefault(exists);

    /// <summary>The sample's folder, then that of the sample it extends, and so on.</summary>
    private IEnumerable<string> Lineage(string? id)
    {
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

    private JsonObject Parse(string path) =>
        JsonNode.Parse(placeholders().Fill(File.ReadAllText(path))) as JsonObject
        ?? throw new InvalidDataException($"{path} is not a JSON object");
}
