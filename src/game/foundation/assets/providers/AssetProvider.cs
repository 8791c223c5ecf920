namespace Game.Foundation;

/// <summary>A link in a chain of asset sources, which asks the next link for what it does not have.</summary>
public abstract class AssetProvider : IAssetProvider, IDisposable
{
    public AssetProvider? nextProvider { get; set; }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public virtual T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class =>
        ProvideResourceByName(name, typeof(T), closeBundle, cleanType) as T;

    public virtual object? ProvideResourceByName(string name, Type? type, bool closeBundle, CleanType cleanType) =>
        Find(name, type) ?? nextProvider?.ProvideResourceByName(name, type, closeBundle, cleanType);

    public virtual bool UnloadResource(string name) => nextProvider?.UnloadResource(name) ?? false;

    /// <summary>This link's own asset of that name, if it has one.</summary>
    protected abstract object? Find(string name, Type? type);
}
