namespace Game.Foundation;

/// <summary>Reads records from the JSON files that ship with the game.</summary>
public static class ResourceUtils
{
    /// <exception cref="ContentException">The file is missing or empty.</exception>
    public static T readJson<T>(string file) => AssetStore.BuiltIn.Load<TextAsset>(file) switch
    {
        null => throw new ContentException($"File {file} not found"),
        { Text: "" } => throw new ContentException($"Incorrect format in file {file}"),
        var asset => Json.Parse<T>(asset.Text),
    };
}
