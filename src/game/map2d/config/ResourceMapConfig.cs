namespace Game.Map2D;

/// <summary>The floor plans of a venue, as the tiling tool stores them with the app.</summary>
public sealed class ResourceMapConfig(List<ResourceLevelConfig> levels, int tileSize) : IMapConfig
{
    public const string StoredPath = "maps/mapConfig";

    public List<ResourceLevelConfig> levels = levels;
    public int tileSize = tileSize;

    public ResourceMapConfig() : this([], 0) { }

    public int TileSize => tileSize;

    /// <summary>The stored configuration; null when it is missing or damaged.</summary>
    public static ResourceMapConfig? LoadStored() =>
        Json.TryParse<ResourceMapConfig>(PrefabFactory.Load<TextAsset>(StoredPath)?.Text, out var config)
            ? config
            : null;

    public IReadOnlyList<ILevelConfig> Levels() => levels;

    public ILevelConfig? GetLevel(int level) => levels.Find(entry => entry.floor == level);
}
