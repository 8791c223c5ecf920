namespace Streets;

/// <summary>
/// Street data from vector tiles in a folder or at an address. Each tile is fetched once in a run: its file is kept
/// within a bound of memory, and one that does not exist or cannot be used is not asked for again. One that failed to
/// arrive, or that the address turned away, is asked for again once a pause has passed, which grows while it keeps
/// failing.
/// </summary>
/// <remarks>
/// A tile that fails to arrive is told of by its numbers. An address that turns tiles away is told of once, for all of
/// them, until it serves again: a wrong key refuses every tile alike.
/// </remarks>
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
    private readonly HashSet<TileKey> _unusable = [];
    private readonly Dictionary<TileKey, Outage> _outages = [];
    private readonly Dictionary<TileKey, Action<StreetTile?>> _waiting = [];
    private bool _refusing;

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

    public bool IsMissing(TileKey key) => _missing.Contains(SheetOf(key));

    public TileKey FileOf(TileKey key) => SheetOf(key);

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
        else if (_missing.Contains(key) || _unusable.Contains(key)
            || (_outages.TryGetValue(key, out var outage) && Now < outage.Until))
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
                error => Received(key, TileFile.Unusable(error.Message)));
        }
    }

    private void Received(TileKey key, TileFile file)
    {
        if (!file.MayComeLater && _refusing)
        {
            _refusing = false;
            Log.Info("The address of street tiles serves them again.");
        }

        switch (file.Fault)
        {
            case TileFault.None when file.Bytes is { } bytes:
                if (_isAddress)
                {
                    _files.Add(key, bytes);
                }

                Read(key, bytes);
                break;
            case TileFault.Refused or TileFault.Failed:
                Failed(key, file);
                break;
            case TileFault.Unusable:
                Log.Warning($"Map tile {key} cannot be used: {file.Failure}");
                Gone(key, _unusable);
                Settle(key, null);
                break;
            default:
                Gone(key, _missing);
                Settle(key, null);
                break;
        }
    }

    private void Read(TileKey key, byte[] file) => StreetSource.Make(key, () => VectorTileReader.Read(key, file), sheet =>
    {
        if (sheet is null)
        {
            // The same bytes would come again.
            _files.Remove(key);
            Gone(key, _unusable);
        }
        else
        {
            _sheets.Add(key, sheet);
            if (_sheets.Count > KeptSheets)
            {
                _sheets.RemoveAt(0);
            }

            if (_outages.Remove(key, out var outage) && outage.Told)
            {
                Log.Info($"Map tile {key} arrived after all.");
            }
        }

        Settle(key, sheet);
    });

    /// <summary>Keeps a tile that will not come from being asked for again.</summary>
    private void Gone(TileKey key, HashSet<TileKey> kind)
    {
        kind.Add(key);
        _outages.Remove(key);
    }

    private void Failed(TileKey key, TileFile file)
    {
        var refused = file.Fault == TileFault.Refused;
        if (refused && !_refusing)
        {
            _refusing = true;
            Log.Warning($"The address of street tiles refuses them with {file.Failure}, as it does for a wrong key: " +
                "the streets are plain ground until it serves them.");
        }

        if (_outages.TryGetValue(key, out var outage))
        {
            outage = outage.Again();
        }
        else
        {
            if (!refused)
            {
                Log.Warning($"Map tile {key} did not arrive: {file.Failure}");
            }

            outage = new Outage(FirstPause, Now + FirstPause, Told: !refused);
        }

        _outages[key] = outage;
        Settle(key, null);
    }

    private void Settle(TileKey key, StreetTile? sheet)
    {
        _waiting.Remove(key, out var waiting);
        waiting?.Invoke(sheet);
    }

    /// <summary>
    /// A tile that keeps failing to arrive: how long it was last left alone, until when, and whether it was told of by
    /// its own numbers.
    /// </summary>
    private readonly record struct Outage(double Pause, double Until, bool Told)
    {
        public Outage Again()
        {
            var pause = Math.Min(LongestPause, Pause * 2);
            return this with { Pause = pause, Until = Now + pause };
        }
    }
}
