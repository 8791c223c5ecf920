namespace Streets;

/// <summary>Keeps the streets around a place in the scene: loads the tiles that come near, frees the others.</summary>
/// <param name="toWorld">Gives the world position of a latitude and a longitude.</param>
public sealed class StreetScenery(SceneNode root, IStreetSource source, int zoom, Func<double, double, Vector3> toWorld)
{
    /// <summary>Tiles are loaded out to here, in metres; the fog hides what lies beyond.</summary>
    public const float Reach = 600;

    /// <summary>A tile is kept a little farther out, so that pacing along a border does not reload it.</summary>
    private const float KeptReach = Reach + 120;

    /// <summary>Tiles shrink towards the poles, where covering the reach would take thousands.</summary>
    private const int MaxTilesOut = 8;

    private readonly Dictionary<TileKey, TileView?> _tiles = [];

    /// <summary>The tiles that failed to arrive and wait to be asked for again, each with its turn.</summary>
    private readonly Dictionary<TileKey, object> _retries = [];

    /// <summary>The tiles around the first place still to settle, and whether all that settled were missing.</summary>
    private HashSet<TileKey>? _start;
    private TileKey _startMiddle;
    private bool _startMissing = true;

    /// <summary>Raised for each tile that was asked for, when it stands or turns out to be missing.</summary>
    public event Action<TileKey>? TileSettled;

    /// <summary>The tiles that are still on their way.</summary>
    public IEnumerable<TileKey> Loading => _tiles.Where(tile => tile.Value is null).Select(tile => tile.Key);

    public void CenterOn(double latitude, double longitude)
    {
        var (middle, place) = (TileKey.At(latitude, longitude, zoom), TileKey.Fraction(latitude, longitude));
        var metres = middle.Metres;
        foreach (var key in _tiles.Keys.Where(key => Distance(key) > KeptReach).ToList())
        {
            _tiles.Remove(key, out var view);
            _retries.Remove(key);
            view?.Destroy();
        }

        var count = Math.Min(MaxTilesOut, (int)MathF.Ceiling(Reach / metres));
        var steps = Enumerable.Range(-count, 2 * count + 1);
        var wanted = steps.SelectMany(_ => steps, (x, y) => new TileKey(zoom, middle.X + x, middle.Y + y))
            .Where(key => key.IsOnEarth && !_tiles.ContainsKey(key) && Distance(key) < Reach);
        var loads = wanted.OrderBy(Distance).ToList();
        if (_start is null)
        {
            (_start, _startMiddle) = ([.. loads], middle);
        }

        loads.ForEach(Load);

        double Distance(TileKey key) =>
            metres * double.Hypot(Gap(place.X * key.Count, key.X), Gap(place.Y * key.Count, key.Y));

        static double Gap(double at, int tile) => at - Math.Clamp(at, tile, tile + 1);
    }

    /// <summary>Puts every tile in its place again, after the world's origin has moved.</summary>
    public void Realign()
    {
        foreach (var (key, view) in _tiles)
        {
            Place(key, view);
        }
    }

    /// <summary>Lowers the houses and trees that stand on or before a figure, and raises the others again.</summary>
    public void ClearView(Vector3 figure, float radius, Vector3 eye, float seconds)
    {
        foreach (var view in _tiles.Values)
        {
            view?.ClearView(figure, radius, eye, seconds);
        }
    }

    private void Load(TileKey key)
    {
        _tiles[key] = null;
        source.Load(key, TileModel.Of, model =>
        {
            var retry = model is null ? source.RetryIn(key) : null;
            if (_tiles.TryGetValue(key, out var shown) && shown is null)
            {
                if (retry is { } seconds)
                {
                    AskAgain(key, seconds);
                }
                else
                {
                    Place(key, _tiles[key] = new TileView(new SceneNode($"tile {key.X} {key.Y}", root), model));
                }
            }

            StartSettled(key, isMissing: model is null && source.IsMissing(key));
            TileSettled?.Invoke(key);
        });
    }

    /// <summary>Asks for a tile again after a pause, if it is still wanted then and has not come meanwhile.</summary>
    private void AskAgain(TileKey key, double seconds)
    {
        var turn = _retries[key] = new object();
        StreetTimer.After(seconds, () =>
        {
            if (_retries.TryGetValue(key, out var current) && current == turn)
            {
                _retries.Remove(key);
                Load(key);
            }
        });
    }

    /// <summary>
    /// Says once, rather than once a tile, that there are no tiles at all where the player starts, and names the file
    /// that would serve there. A tile that failed to arrive or to be read has been told of already.
    /// </summary>
    private void StartSettled(TileKey key, bool isMissing)
    {
        if (_start?.Remove(key) is not true)
        {
            return;
        }

        _startMissing &= isMissing;
        if (_start.Count == 0 && _startMissing)
        {
            var file = source.FileOf(_startMiddle);
            Log.Warning($"No street tile was found around the start, tile {file}: its streets are plain ground.");
        }
    }

    private void Place(TileKey key, TileView? view) =>
        view?.Place(toWorld(key.South, key.West), toWorld(key.North, key.East));
}
