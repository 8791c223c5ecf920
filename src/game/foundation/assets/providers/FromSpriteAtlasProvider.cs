namespace Game.Foundation;

/// <summary>Provides the sprites of some sheets, which are searched in order.</summary>
public sealed class FromSpriteAtlasProvider(IReadOnlyList<Sprite> atlases) : AssetProvider
{
    protected override object? Find(string name, Type? type) =>
        atlases.SelectMany(atlas => atlas.Cells).FirstOrDefault(sprite => sprite.Name == name);
}
