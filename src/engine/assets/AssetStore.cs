namespace Engine.Assets;

/// <summary>
/// Finds assets by path and kind, and reads each once. A path may leave the extension out. Besides the engine's kinds,
/// any class can be a kind: it is then read from a JSON file, or from an XML file whose root names it.
/// </summary>
public class AssetStore
{
    private static readonly RunLocal<AssetStore> Shipped = new(() => new AssetStore(Platform.Current.Content));

    private readonly IAssetSource _source;
    private readonly ILookup<string, string> _filesByPath;
    private readonly Dictionary<(string File, Type? Kind), object?> _loaded = [];

    public AssetStore(IAssetSource source)
    {
        _source = source;
        _filesByPath = source.FileNames
            .SelectMany(file => new[] { file, Path.ChangeExtension(file, null) }, (file, path) => (file, path))
            .ToLookup(each => each.path, each => each.file, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The content that ships with the game.</summary>
    public static AssetStore BuiltIn => Shipped.Value;

    public IReadOnlyList<string> FileNames => _source.FileNames;

    public T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <summary>The asset at a path, of that kind or of any; null when there is none.</summary>
    /// <exception cref="ContentException">The file is there but damaged.</exception>
    public object? Load(string path, Type? kind = null) =>
        _filesByPath[path].Select(file => LoadFile(file, kind)).FirstOrDefault(asset => asset is not null);

    public T[] LoadAll<T>(string folder) => [.. LoadAll(folder, typeof(T)).Cast<T>()];

    /// <summary>Every asset below a folder or, where the path names a file, what that file holds.</summary>
    public object[] LoadAll(string folder, Type? kind = null) =>
    [
        .. FilesBelow(folder).Select(file => LoadFile(file, kind)).OfType<object>(),
        .. LoadWithSubAssets(folder, kind),
    ];

    /// <summary>The asset at a path; for a sprite sheet, its sprites.</summary>
    public object[] LoadWithSubAssets(string path, Type? kind = null) => Load(path, kind) switch
    {
        Sprite { Cells.Count: > 0 } sheet => [.. sheet.Cells],
        { } asset => [asset],
        null => [],
    };

    public IEnumerable<string> FilesBelow(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return FileNames.Where(file => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The name, with its extension, of the file at a path; null when there is none.</summary>
    public string? FileAt(string path) => _filesByPath[path].FirstOrDefault();

    /// <summary>The bytes of the file at a path, read afresh; null when there is none.</summary>
    public byte[]? ReadBytes(string path) => FileAt(path) is { } file ? _source.Read(file) : null;

    private object? LoadFile(string file, Type? kind)
    {
        if (_loaded.TryGetValue((file, kind), out var known) && known is not Texture { IsDestroyed: true })
        {
            return known;
        }

        try
        {
            return _loaded[(file, kind)] = AssetKinds.Read(new AssetFile(this, file, _source.Read(file)), kind);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException($"{file}: {error.Message}", error);
        }
    }
}
