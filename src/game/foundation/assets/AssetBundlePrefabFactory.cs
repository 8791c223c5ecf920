namespace Game.Foundation;

/// <summary>Finds assets in the downloaded bundles, of which the one added first wins.</summary>
public static class AssetBundlePrefabFactory
{
    private static readonly RunLocal<List<AssetBundle>> loadedBundles = new(() => []);
    private static readonly RunLocal<Dictionary<(string Path, Type? Kind), object?>> assetBundleCache = new(() => []);

    public static void AddBundle(AssetBundle bundle) => loadedBundles.Value.Add(bundle);

    /// <summary>Forgets the bundles, but not what has been found in them.</summary>
    public static void RemoveBundles() => loadedBundles.Value.Clear();

    /// <summary>The first asset whose name ends in the path. The answer, also a miss, is remembered.</summary>
    public static object? GetPrefab(string path, Type? type = null)
    {
        if (!assetBundleCache.Value.TryGetValue((path, type), out var asset))
        {
            asset = assetBundleCache.Value[(path, type)] = loadedBundles.Value
                .Select(bundle => FindAsset(path, bundle) is { } name ? bundle.Load(name, type) : null)
                .FirstOrDefault(found => found is not null);
        }

        return asset;
    }

    /// <summary>Every asset below a folder, or the sprites of a sheet; null when no bundle has the path.</summary>
    public static object[]? GetPrefabs(string path, Type? type = null) => loadedBundles.Value
        .Select(bundle => (FindFolder(path, bundle) ?? FindAsset(path, bundle)) is { } name
            ? bundle.LoadAll(name, type)
            : null)
        .FirstOrDefault(found => found is not null);

    public static string? _findPathInAssetBundle(string name, AssetBundle bundle) =>
        bundle.FileNames.FirstOrDefault(file => file.Contains(name, StringComparison.OrdinalIgnoreCase));

    // Without its extension, so that a picture and a template of one name can both be found.
    private static string? FindAsset(string path, AssetBundle bundle) =>
        Path.ChangeExtension(_findPathInAssetBundle($"{path}.", bundle), null);

    // A bundle may keep its assets under folders of its own, so the path can begin at any depth.
    private static string? FindFolder(string path, AssetBundle bundle)
    {
        var folder = $"/{path.TrimEnd('/')}/";
        foreach (var file in bundle.FileNames)
        {
            if ($"/{file}".IndexOf(folder, StringComparison.OrdinalIgnoreCase) is >= 0 and var start)
            {
                return file[..(start + folder.Length - 2)];
            }
        }

        return null;
    }
}
