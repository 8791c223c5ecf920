namespace Game.Map2D;

/// <summary>What the 2D map is drawn from: one level per floor, cut into square tiles.</summary>
public interface IMapConfig
{
    /// <summary>The edge of a tile, in pixels.</summary>
    int TileSize { get; }

    IReadOnlyList<ILevelConfig> Levels();

    /// <summary>The level that shows a floor, if any does.</summary>
    ILevelConfig? GetLevel(int level);
}
