namespace Game.Map2D;

/// <summary>The tiles of a venue's floor plans, stored with the app or in one of its bundles.</summary>
public sealed class ResourcesTileRequest : ITileRequest
{
    public Promise<byte[]> RequestTile(
        MapLocation initialLocation, TileCoordinate baseCoord, int sizeX, int sizeY, int floor, int zoom)
    {
        var id = MapUtils.CreateTileId(
            TileService.TILE_STYLE_ID, initialLocation, baseCoord, sizeX, sizeY, zoom, floor);
        try
        {
            return Promise.Resolved(PrefabFactory.Load<BinaryAsset>($"maps/{id}")?.Bytes ?? []);
        }
        catch (ContentException error)
        {
            Log.Warning(error.Message);
            return Promise.Resolved<byte[]>([]);
        }
    }
}
