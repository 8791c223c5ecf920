namespace Game.Map2D;

/// <summary>A source of the map's tiles.</summary>
public interface ITileRequest
{
    /// <summary>Resolves with the tile's picture file, or with no bytes when there is none; it never rejects.</summary>
    /// <param name="initialLocation">The level's centre.</param>
    Promise<byte[]> RequestTile(
        MapLocation initialLocation, TileCoordinate baseCoord, int sizeX, int sizeY, int floor, int zoom);
}
