namespace Game.Map2D;

/// <summary>A tile of a grid, counted east and south from the one at the level's centre.</summary>
public sealed record TileCoordinate(int X, int Y)
{
    public override int GetHashCode() => Y ^ unchecked(X * 397);
}
