/*
 * Serves a single level for any floor asked, so GetLevel ignores its argument, never returns null
 * and shares its instance with Levels.
 */
namespace Game.Map2D;

/// <summary>An outdoor map: one level, whatever the floor.</summary>
public sealed class OnlineMapConfig(OnlineLevelConfig level) : IMapConfig
{
    private readonly ILevelConfig[] _levels = [level];

    public OnlineMapConfig() : this(new OnlineLevelConfig(new MapBounds(), 0, 0)) { }

    public int TileSize => MapUtils.TilePixels;

    public IReadOnlyList<ILevelConfig> Levels() => _levels;

    public ILevelConfig GetLevel(int level) => _levels[0];
}
