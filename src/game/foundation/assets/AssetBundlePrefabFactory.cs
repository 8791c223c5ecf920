namespace Game.Foundation;

/// <summary>Finds assets in the downloaded bundles, of which the one added first wins.</summary>
/// <remarks>A damaged file is reported and counts as missing, so that the built-in content stands in for it.</remarks>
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
                .Select(bundle => FindAsset(path, bundle) is { } name ? Load(bundle, name, type) : null)
                .FirstOrDefault(found => found is not null);
        }

        return asset;
    }

    /// <summary>Every asset below a folder, or the sprites of a sheet; null when no bundle has the path.</summary>
    public static object[]? GetPrefabs(string path, Type? type = null) => loadedBundles.Value
        .Select(bundle => (FindFolder(path, bundle) ?? FindAsset(path, bundle)) is { } name
            ? LoadAll(bundle, name, type)
            : null)
        .FirstOrDefault(found => found is not null);

    public static string? _findPathInAssetBundle(string name, AssetBundle bundle) =>
        bundle.FileNames.FirstOrDefault(file => file.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Tells the experience's editors what is wrong with a bundle.</summary>
    public static void Report(string problem) => CrashReporter.reporter.ReportError("AssetBundleError", problem);

    private static object? Load(AssetBundle bundle, string name, Type? type) =>
        UnlessDamaged(() => bundle.Load(name, type));

    private static object[] LoadAll(AssetBundle bundle, string name, Type? type) =>
    [
        .. bundle.FilesBelow(name).Select(file => Load(bundle, file, type)).OfType<object>(),
        .. UnlessDamaged(() => bundle.LoadWithSubAssets(name, type)) ?? [],
    ];

    private static T? UnlessDamaged<T>(Func<T?> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ContentException error)
        {
            Report(error.Message);
            return null;
        }
    }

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
