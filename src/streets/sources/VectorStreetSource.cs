namespace Streets;

/// <summary>Street data from vector tiles in a folder or at an address.</summary>
public sealed class VectorStreetSource(string place, string attribution) : IStreetSource
{
    /// <summary>The deepest zoom that tile sets hold; its tiles serve all deeper ones.</summary>
    private const int DeepestZoom = 14;
    private const int KeptSheets = 9;
    private const double RetrySeconds = 30;

    private readonly OrderedDictionary<TileKey, Sheet> _recent = [];
    private readonly Dictionary<TileKey, Action<StreetTile?>> _waiting = [];

    public string Attribution => attribution;

    private static double Now => Platform.Current.Clock.RealTime;

    public void Load<T>(TileKey key, Func<StreetTile, T> make, Action<T?> done)
        where T : class => WithSheet(key.Within(DeepestZoom), sheet =>
        {
            if (sheet is null)
            {
                Platform.Current.Background.Post(() => done(null));
            }
            else
            {
                StreetSource.Make(key, () => make(Cut(sheet, key)), done);
            }
        });

    private static StreetTile Cut(StreetTile sheet, TileKey key)
    {
        var tile = sheet.Crop(key);
        Planting.Plant(tile, sheet);
        return tile;
    }

    private void WithSheet(TileKey key, Action<StreetTile?> use)
    {
        if (_recent.Remove(key, out var known) && (known.Tile is not null || Now < known.ReadAt + RetrySeconds))
        {
            _recent.Add(key, known);
            use(known.Tile);
        }
        else if (_waiting.TryAdd(key, use))
        {
            Fetch(key, tile => Arrived(key, tile));
        }
        else
        {
            _waiting[key] += use;
        }
    }

    private void Fetch(TileKey key, Action<StreetTile?> done)
    {
        if (WebRequest.IsWebAddress(TileDownloader.Fill(place, key)))
        {
            TileDownloader.Current.Download(place, key, bytes => VectorTileReader.Read(key, bytes), done);
        }
        else
        {
            var file = Path.Combine(place, $"{key}.pbf");
            StreetSource.Make(key, () => VectorTileReader.Read(key, File.ReadAllBytes(file)), done);
        }
    }

    private void Arrived(TileKey key, StreetTile? tile)
    {
        _recent[key] = new Sheet(tile, Now);
        if (_recent.Count > KeptSheets)
        {
            _recent.RemoveAt(0);
        }

        _waiting.Remove(key, out var waiting);
        waiting?.Invoke(tile);
    }

    /// <summary>A whole vector tile, or the memory that it could not be had.</summary>
    private sealed record Sheet(StreetTile? Tile, double ReadAt);
}
