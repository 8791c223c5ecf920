namespace Streets;

/// <summary>The run's street data, which both maps share: the vector tiles of the settings, or else the town.</summary>
public static class StreetSource
{
    /// <summary>The setting that names a folder of z/x/y.pbf files, or an address with {z}, {x} and {y}.</summary>
    public const string TilesSetting = "streets.tiles";
    public const string AttributionSetting = "streets.attribution";

    private static readonly RunLocal<IStreetSource> Local = new(() => FromSettings(Platform.Current.Settings));

    public static IStreetSource Current => Local.Value;

    /// <summary>What is wrong with a folder or address of tiles, or null when it can be used.</summary>
    /// <remarks>An address is not quoted, because it may hold a key.</remarks>
    public static string? Mistake(string place) => place switch
    {
        "" => null,
        _ when WebRequest.IsWebAddress(place) => new[] { "{z}", "{x}", "{y}" }.Any(part => !place.Contains(part))
            ? "An address of street tiles needs {z}, {x} and {y}, as in https://host/{z}/{x}/{y}.pbf."
            : null,
        _ when !Directory.Exists(place) => $"There is no folder of street tiles at '{place}'.",
        _ => null,
    };

    /// <summary>Runs work on a tile in the background; a failure is logged and gives null.</summary>
    internal static void Make<T>(TileKey key, Func<T> work, Action<T?> done)
        where T : class => Platform.Current.Background.Run(work, done, error =>
        {
            Log.Warning($"Map tile {key} cannot be read: {error.Message}");
            done(null);
        });

    private static IStreetSource FromSettings(Settings settings) => settings.Text(TilesSetting) is { Length: > 0 } place
        ? new VectorStreetSource(place, settings.Text(AttributionSetting))
        : new TownSource();
}
