/*
 * Resolves a tile to a texture lent by the caller's pool, out of encoded bytes held in memory or
 * requested from the configured source. GetTile builds the id and picks the source, decodes the
 * bytes on the background runner, and in the callback stores them through Keep and copies the
 * picture with Fill. What is remembered is the encoded file and not the texture, so a hit is
 * decoded again.
 */
namespace Game.Map2D;

/// <summary>Turns tiles into pooled textures, and remembers the files of the latest ones.</summary>
public static class TileService
{
    /// <summary>The version that is written into every tile id.</summary>
    public const int TILE_STYLE_ID = 3;

    private const int CacheCapacity = 512;

    private static readonly RunLocal<MruDictionary<string, byte[]>> cachedTiles = new(() => new(CacheCapacity));

    /// <summary>Always resolves: a missing or damaged tile is blank, and is asked for again next time.</summary>
    public static Promise<Texture> GetTile(
        TileServiceConfig config, TexturePool pool, MapLocation center, TileCoordinate tile,
        int sizeX, int sizeY, int floor, int zoom)
    {
        // CreateTileId takes zoom before floor, RequestTile floor before zoom. Both are plain
        // ints, so the compiler does not notice a swap.
        var id = MapUtils.CreateTileId(TILE_STYLE_ID, center, tile, sizeX, sizeY, zoom, floor);
        var file = cachedTiles.Value.ContainsKey(id)
            ? Promise.Resolved(cachedTiles.Value.GetValue(id))
            : config.tileRequestservice.RequestTile(center, tile, sizeX, sizeY, floor, zoom);
        var result = new Promise<Texture>();
        file.Done(bytes => Platform.Current.Background.Run(
            () => bytes is { Length: > 0 } ? Texture.Decode(bytes) : null,
            picture =>
            {
                // Null or empty bytes give no picture. They are not kept, so the next call for
                // this id goes to the source again.
                if (picture is not null)
                {
                    Keep(id, bytes, config.saveRequestedDataToStorage);
                }

                result.ResolveImmediately(Fill(pool.GetTexture2D(), picture));
            }));
        return result;
    }

    /// <inheritdoc cref="GetTile"/>
    public static Promise<Texture> RequestMapToTexture(
        TileServiceConfig config, TexturePool pool, MapLocation center, TileCoordinate tile,
        int sizeX, int sizeY, int floor, int zoom) => GetTile(config, pool, center, tile, sizeX, sizeY, floor, zoom);

    public static void UpdatePersistentData(string id, byte[] bytes)
    {
        try
        {
            Platform.Current.DataFolder.WriteBytes($"{id}__0.bytes", bytes);
        }
        catch (IOException error)
        {
            Log.Warning($"The tile {id} could not be saved: {error.Message}");
        }
    }

    private static void Keep(string id, byte[] bytes, bool onDevice)
    {
        // Cache hits come through here too, as does the slower of two overlapping requests for one
        // id. Returning early spares them a second write to the data folder.
        if (cachedTiles.Value.ContainsKey(id))
        {
            return;
        }

        cachedTiles.Value.Add(id, bytes);
        if (onDevice)
        {
            UpdatePersistentData(id, bytes);
        }
    }

    /// <summary>
    /// A pooled texture may still show the tile it was last lent for, so both branches overwrite
    /// it.
    /// </summary>
    private static Texture Fill(Texture pooled, Texture? picture)
    {
        if (picture is null)
        {
            pooled.Reset(pooled.Width, pooled.Height);
        }
        else
        {
            pooled.Replace(picture.Image);
        }

        return pooled;
    }
}
