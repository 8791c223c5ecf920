namespace Game.Foundation;

/// <summary>Finds templates and other assets by path, and copies templates into the scene.</summary>
/// <remarks>
/// An experience can replace any asset: its own folder is tried before the plain path, and for each of the two the
/// downloaded bundles are tried before the content that ships with the game.
/// </remarks>
public static class PrefabFactory
{
    private const string ProviderName = "AssetProvider";

    private static readonly RunLocal<string> Edition = new(() => "");
    private static readonly RunLocal<Dictionary<(string Path, Type? Kind), object>> volatileMemory = new(() => []);

    /// <summary>The folder of the experience's own assets; empty when there is none.</summary>
    public static string MainFolder
    {
        get => Edition.Value;
        set => Edition.Value = value;
    }

    /// <summary>A copy of the template; for a missing one, an error in the log and an empty object.</summary>
    public static AccesibleUI Instantiate(string path, SceneNode? parentTransform = null, Type? type = null) =>
        new(Copy(path, parentTransform, saveInMemory: false, type));

    /// <inheritdoc cref="Instantiate(string, SceneNode?, Type?)"/>
    public static AccesibleUI Instantiate(string path, AccesibleUI parent, Type? type = null) =>
        Instantiate(path, parent.SceneNode, type);

    /// <inheritdoc cref="Instantiate(string, SceneNode?, Type?)"/>
    public static AccessibleGO InstantiateGO(
        string path, SceneNode? parentTransform = null, bool saveInMemory = false) =>
        new(Copy(path, parentTransform, saveInMemory, type: null));

    /// <inheritdoc cref="Instantiate(string, SceneNode?, Type?)"/>
    public static AccessibleGO InstantiateGO(string path, AccessibleGO parent) => InstantiateGO(path, parent.SceneNode);

    /// <summary>A copy of every template in a folder.</summary>
    public static List<AccessibleGO> InstantiateAllGO(string path, AccessibleGO parent) =>
        [.. TemplatesIn(path).Select(template => new AccessibleGO(template.Instantiate(parent.SceneNode)))];

    /// <inheritdoc cref="InstantiateAllGO"/>
    public static List<AccesibleUI> InstantiateAll(string path, AccesibleUI? parent = null) =>
        [.. TemplatesIn(path).Select(template => new AccesibleUI(template.Instantiate(parent?.SceneNode)))];

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>The asset at a path, of that kind or of any; null when there is none.</summary>
    public static object? Load(string path, Type? type = null) =>
        Candidates(path).Select(candidate => _load(candidate, type)).FirstOrDefault(asset => asset is not null);

    /// <param name="saveInMemory">Remembers the asset, and spares later calls the search.</param>
    public static object? Load(string path, bool saveInMemory, Type? type = null)
    {
        var asset = (saveInMemory ? GetFromVolitileMemory(path, type) : null) ?? Load(path, type);
        if (saveInMemory && asset is not null)
        {
            volatileMemory.Value[(path, type)] = asset;
        }

        return asset;
    }

    public static T[] LoadAll<T>(string folderPath) => [.. LoadAll(folderPath, typeof(T)).OfType<T>()];

    /// <summary>Every asset below a folder, or the sprites of a sheet.</summary>
    public static object[] LoadAll(string folderPath, Type? type = null) =>
        Candidates(folderPath).Select(folder => _loadAll(folder, type)).FirstOrDefault(all => all.Length > 0) ?? [];

    public static object? GetFromVolitileMemory(string path, Type? type = null) =>
        volatileMemory.Value.GetValueOrDefault((path, type));

    // Paths are often made from a back end's texts, so one that climbs out of the content is simply not there.
    private static string[] Candidates(string path) =>
    [
        .. (string.IsNullOrEmpty(MainFolder) ? [path] : new[] { $"{MainFolder}/{path}", path })
            .Where(candidate => candidate.TrimEnd('/').Split('/', '\\').All(step => step is not ("" or "." or ".."))),
    ];

    private static object? _load(string path, Type? type)
    {
        try
        {
            if (SingletonServices.Instance.GetService<IAssetProvider>(ProviderName) is { } provider)
            {
                return provider.ProvideResourceByName(path, type, closeBundle: false, CleanType.ON_EXIT_SCENE);
            }
        }
        catch (Exception)
        {
            // A provider is optional, so one that fails is passed over.
        }

        return AssetBundlePrefabFactory.GetPrefab(path, type)
            ?? AssetStore.BuiltIn.Load(path, type)
            ?? LoadSetting(path, type);
    }

    // The game's stored configuration records live in the settings, where the command line can override them.
    private static object? LoadSetting(string key, Type? type) =>
        type?.Assembly == typeof(PrefabFactory).Assembly ? Platform.Current.Settings.Get(key, type) : null;

    private static object[] _loadAll(string folderPath, Type? type) =>
        AssetBundlePrefabFactory.GetPrefabs(folderPath, type) ?? AssetStore.BuiltIn.LoadAll(folderPath, type);

    private static SceneNode Copy(string path, SceneNode? parent, bool saveInMemory, Type? type)
    {
        if (Load(path, saveInMemory, type ?? typeof(Template)) is Template template)
        {
            return CopyOrFallBack(template, path, parent);
        }

        Log.Error($"Resource {path} does not exist");
        return new SceneNode();
    }

    // A reference or a binding that leads nowhere shows only when the template is copied.
    private static SceneNode CopyOrFallBack(Template template, string path, SceneNode? parent)
    {
        try
        {
            return template.Instantiate(parent);
        }
        catch (ContentException error) when (AssetStore.BuiltIn.Load<Template>(path) is { } own && own != template)
        {
            AssetBundlePrefabFactory.Report(error.Message);
            return own.Instantiate(parent);
        }
    }

    private static Template[] TemplatesIn(string path)
    {
        var templates = LoadAll<Template>(path);
        if (templates.Length == 0)
        {
            Log.Error($"Resource folder {path} does not exist");
        }

        return templates;
    }
}
