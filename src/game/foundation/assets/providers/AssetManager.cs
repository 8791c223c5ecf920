namespace Game.Foundation;

/// <summary>An asset provider that looks on sprite sheets first, and then among the built-in assets.</summary>
public class AssetManager : IAssetProvider, IProvideFromAtlas, IDisposable
{
    private readonly FromSpriteAtlasProvider? newSystemAtlasProvider;
    private FromResourcesFolderProvider? resourcesProvider;
    private AssetProvider? nextProvider;

    /// <param name="settings">Without them there are no sheets, only the built-in assets.</param>
    public AssetManager(AtlasSettings? settings)
    {
        var resources = new FromResourcesFolderProvider();
        nextProvider = resourcesProvider = resources;
        if (settings is not null)
        {
            var loaded = settings.inBundleAtlasesNames
                .Select(name => resources.ProvideResourceByName<Sprite>(name, closeBundle: false, CleanType.MANUAL))
                .OfType<Sprite>();
            nextProvider = newSystemAtlasProvider =
                new FromSpriteAtlasProvider([.. settings.InBuildAtlases, .. loaded]) { nextProvider = resources };
        }
    }

    public virtual T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class =>
        nextProvider?.ProvideResourceByName<T>(name, closeBundle, cleanType);

    public virtual object? ProvideResourceByName(string name, Type? type, bool closeBundle, CleanType cleanType) =>
        nextProvider?.ProvideResourceByName(name, type, closeBundle, cleanType);

    public virtual bool UnloadResource(string name) => nextProvider?.UnloadResource(name) ?? false;

    public virtual void Dispose()
    {
        resourcesProvider?.Dispose();
        (nextProvider, resourcesProvider) = (null, null);
        GC.SuppressFinalize(this);
    }

    public virtual Sprite? ProvideSpriteFromAtlasByName(string name)
    {
        if (newSystemAtlasProvider is null)
        {
            Log.Error("#AssetManager# Atlas is not created!");
        }

        return newSystemAtlasProvider?.ProvideResourceByName<Sprite>(name, closeBundle: false, CleanType.MANUAL);
    }
}
