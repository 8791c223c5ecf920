namespace Streets;

/// <summary>
/// Street data from vector tiles in a folder or at an address. Each tile is fetched once in a run: its file is kept
/// within a bound of memory, and one that does not exist is not asked for again. One that failed to arrive is asked for
/// again once a pause has passed, which grows while it keeps failing.
/// </summary>
public sealed class VectorStreetSource(string place, string attribution) : IStreetSource
{
    /// <summary>The deepest zoom that tile sets hold; its tiles serve all deeper ones.</summary>
    private const int DeepestZoom = 14;

    /// <summary>The tiles kept read, which the world around the player and the map share.</summary>
    private const int KeptSheets = 9;

    /// <summary>The downloaded files kept, in bytes: about a hundred tiles of a city centre.</summary>
    private const long KeptFileBytes = 64 << 20;

    private const double FirstPause = 2;
    private const double LongestPause = 16;

    private readonly bool _isAddress = WebRequest.IsWebAddress(place);
    private readonly OrderedDictionary<TileKey, StreetTile> _sheets = [];
    private readonly RecentFiles _files = new(KeptFileBytes);
    private readonly HashSet<TileKey> _missing = [];
    private readonly Dictionary<TileKey, Outage> _outages = [];
    private readonly Dictionary<TileKey, Action<StreetTile?>> _waiting = [];

    public string Attribution => attribution;

    private static double Now => Platform.Current.Clock.RealTime;

    public void Load<T>(TileKey key, Func<StreetTile, T> make, Action<T?> done)
        where T : class => WithSheet(SheetOf(key), sheet =>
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

    public double? RetryIn(TileKey key) =>
        _outages.TryGetValue(SheetOf(key), out var outage) ? Math.Max(0, outage.Until - Now) : null;

    private static TileKey SheetOf(TileKey key) => key.Within(DeepestZoom);

    private static StreetTile Cut(StreetTile sheet, TileKey key)
    {
        var tile = sheet.Crop(key);
        Planting.Plant(tile, sheet);
        return tile;
    }

    private void WithSheet(TileKey key, Action<StreetTile?> use)
    {
        if (_sheets.Remove(key, out var sheet))
        {
            _sheets.Add(key, sheet);
            use(sheet);
        }
        else if (_missing.Contains(key) || (_outages.TryGetValue(key, out var outage) && Now < outage.Until))
        {
            use(null);
        }
        else if (_waiting.TryAdd(key, use))
        {
            Fetch(key);
        }
        else
        {
            _waiting[key] += use;
        }
    }

    private void Fetch(TileKey key)
    {
        if (_files.Find(key) is { } file)
        {
            Read(key, file);
        }
        else if (_isAddress)
        {
            TileDownloader.Current.Download(place, key, arrived => Received(key, arrived));
        }
        else
        {
            var path = Path.Combine(place, $"{key}.pbf");
            Platform.Current.Background.Run(
                () => File.Exists(path) ? TileFile.Of(File.ReadAllBytes(path)) : TileFile.Missing("no file"),
                found => Received(key, found),
                error =>
                {
                    Log.Warning($"Map tile {key} cannot be read: {error.Message}");
                    Received(key, TileFile.Missing(error.Message));
                });
        }
    }

    private void Received(TileKey key, TileFile file)
    {
        if (file.Bytes is { } bytes)
        {
            if (_isAddress)
            {
                _files.Add(key, bytes);
            }

            Read(key, bytes);
        }
        else if (file.MayComeLater)
        {
            Failed(key, file.Failure);
        }
        else
        {
            Missing(key);
            Settle(key, null);
        }
    }

    private void Read(TileKey key, byte[] file) => StreetSource.Make(key, () => VectorTileReader.Read(key, file), sheet =>
    {
        if (sheet is null)
        {
            // The same bytes would come again.
            _files.Remove(key);
            Missing(key);
        }
        else
        {
            _sheets.Add(key, sheet);
            if (_sheets.Count > KeptSheets)
            {
                _sheets.RemoveAt(0);
            }

            if (_outages.Remove(key))
            {
                Log.Info($"Map tile {key} arrived after all.");
            }
        }

        Settle(key, sheet);
    });

    private void Missing(TileKey key)
    {
        _missing.Add(key);
        _outages.Remove(key);
    }

    private void Failed(TileKey key, string reason)
    {
        if (_outages.TryGetValue(key, out var outage))
        {
            outage = outage.Again();
        }
        else
        {
            Log.Warning($"Map tile {key} did not arrive: {reason}");
            outage = new Outage(FirstPause, Now + FirstPause);
        }

        _outages[key] = outage;
        Settle(key, null);
    }

    private void Settle(TileKey key, StreetTile? sheet)
    {
        _waiting.Remove(key, out var waiting);
        waiting?.Invoke(sheet);
    }

    /// <summary>A tile that keeps failing to arrive: how long it was last left alone, and until when.</summary>
    private readonly record struct Outage(double Pause, double Until)
    {
        public Outage Again()
        {
            var pause = Math.Min(LongestPause, Pause * 2);
            return new Outage(pause, Now + pause);
        }
    }
}
