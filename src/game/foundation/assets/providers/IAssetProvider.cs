namespace Game.Foundation;

/// <summary>A source of assets that, once registered as "AssetProvider", replaces the view factory's own.</summary>
public interface IAssetProvider
{
    T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class;

    object? ProvideResourceByName(string name, Type? type, bool closeBundle, CleanType cleanType);

    bool UnloadResource(string name);
}
