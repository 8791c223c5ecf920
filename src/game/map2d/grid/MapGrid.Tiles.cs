/*
 * Keeps a block of 3 by 5 tiles loaded around the middle of the view. UpdateGrid works out the
 * middle tile, frees what fell outside the block and queues what is missing; Load then requests
 * one batch after another. Receive places each texture that arrives, or hands it back to the pool
 * if its tile was freed meanwhile. The list currentTiles holds requested tiles as well as shown
 * ones.
 */
namespace Game.Map2D;

// Loading the tiles around the middle of the view, and releasing the others.
public sealed partial class MapGrid
{
    public const int TILE_SIZE_X = 3;
    public const int TILE_SIZE_Y = 5;

    private const int Screenful = TILE_SIZE_X * TILE_SIZE_Y;
    private const int BatchSize = 3;
    private const float FadeSeconds = 0.25f;

    private readonly List<MapTile> currentTiles = [];
    /// <summary>
    /// Null until the first UpdateGrid, which therefore always loads.
    /// </summary>
    private TileCoordinate? _middleTile;
    private int loadedTextures;

    /// <summary>Resolves when the first screenful has faded in; rejects if the grid is destroyed first.</summary>
    public Promise InitPromise { get; } = new();

    public static IEnumerable<T[]> Split<T>(IEnumerable<T> list, int size) => list.Chunk(size);

    public void SetAlpha(float alpha) => currentTiles.ForEach(tile => tile.SetAlpha(alpha));

    /// <summary>Brings the tiles in line with the view, nearest first and a few at a time.</summary>
    public void UpdateGrid()
    {
        var (x, y) = DisplacementInPixels / EffectiveSizeTileX();
        // Tile centres lie on whole numbers, so this rounds to the nearest: 1.4 gives 1, and -0.6
        // gives -1.
        var middle = new TileCoordinate((int)Math.Floor(x + 0.5), (int)Math.Floor(y + 0.5));
        if (destroyed || middle == _middleTile)
        {
            return;
        }

        _middleTile = middle;
        var expected = TilesAround(middle).ToList();
        // FindAll returns a new list, so FreeTile can remove from currentTiles during the loop.
        currentTiles.FindAll(tile => !expected.Contains(tile.Coord)).ForEach(FreeTile);
        var missing = expected.Except(currentTiles.Select(tile => tile.Coord))
            .OrderBy(tile => Math.Abs(tile.X - middle.X) + Math.Abs(tile.Y - middle.Y));
        // The queue evaluates the lazy query here, before AddTile changes the list it reads.
        Load(new Queue<TileCoordinate[]>(Split(missing, BatchSize)), middle);
    }

    private static IEnumerable<TileCoordinate> TilesAround(TileCoordinate middle) =>
        from x in Enumerable.Range(middle.X - TILE_SIZE_X / 2, TILE_SIZE_X)
        from y in Enumerable.Range(middle.Y - TILE_SIZE_Y / 2, TILE_SIZE_Y)
        select new TileCoordinate(x, y);

    // Once the view has moved on, what is left of the queue belongs to the newer one.
    private void Load(Queue<TileCoordinate[]> batches, TileCoordinate middle)
    {
        // Compared by reference: a view that leaves and comes back has an equal middle but a new
        // queue, and the old one must stay stopped.
        if (!destroyed && ReferenceEquals(middle, _middleTile) && batches.TryDequeue(out var batch))
        {
            Promise.All(Array.ConvertAll(batch, AddTile)).Done(() => Load(batches, middle));
        }
    }

    private Promise AddTile(TileCoordinate coord)
    {
        var tile = new MapTile(coord);
        // Added before its texture arrives, so that a later UpdateGrid does not request it again.
        currentTiles.Add(tile);
        return TileService
            .RequestMapToTexture(_tileService, pool, _frame.Center, coord, tileSize, tileSize, _frame.Level.floor, Zoom)
            .Then(texture => Receive(tile, texture));
    }

    private void Receive(MapTile tile, Texture texture)
    {
        // Textures for freed tiles count too, so the fifteenth arrival ends the first screenful
        // even if the view has moved.
        var number = ++loadedTextures;
        if (currentTiles.Contains(tile))
        {
            Show(tile, texture);
        }
        else
        {
            pool.ReturnTexture(texture);
        }

        if (number > Screenful)
        {
            return;
        }

        tile.SetAlpha(0);
        var fade = Tween.Do(FadeSeconds, tile.SetAlpha);
        if (number == Screenful)
        {
            fade.Promise.Done(InitPromise.TryResolve);
        }
    }

    private void Show(MapTile tile, Texture texture)
    {
        var (x, y) = tile.Coord;
        tile.UsedTexture = texture;
        tile.Map = parent.AddTextureAsChild(texture, FormattableString.Invariant($"{x}_{y}"));
        tile.Map.LayoutRect.Size = new Vector2(tileSize);
        // View y points up, so rows are subtracted: with 512-pixel tiles and centre (1, 1), tile
        // (2, 3) lies at (512, -1024).
        tile.Map.SceneNode.LocalPosition = new Vector3(x - centerTile.X, centerTile.Y - y, 0) * tileSize;
        CheckActive(tile);
    }

    private void CheckActive(MapTile tile)
    {
        // Half the placeholder plus half a tile, the distance at which their edges just touch.
        var reach = (placeholderSizeInPixels + new Vector2(EffectiveSizeTileX(), EffectiveSizeTileY())) / 2;
        tile.Map?.SetActive(Vector2.LessThanAll(Vector2.Abs(OnView(tile.Coord)), reach));
    }

    private void FreeTile(MapTile tile)
    {
        currentTiles.Remove(tile);
        tile.Map?.Destroy();
        tile.Map = null;
        // Still null while the request runs; Receive then returns the texture instead.
        if (tile.UsedTexture is { } texture)
        {
            pool.ReturnTexture(texture);
        }
    }
}
