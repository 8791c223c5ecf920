namespace Game.Foundation;

/// <summary>Provides the assets that ship with the game.</summary>
public sealed class FromResourcesFolderProvider : AssetProvider
{
    protected override object? Find(string name, Type? type) => AssetStore.BuiltIn.Load(name, type);
}
