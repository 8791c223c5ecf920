namespace Streets;

/// <summary>Street data from the built-in town.</summary>
public sealed class TownSource : IStreetSource
{
    /// <summary>A shallower tile would hold a whole province of streets, each thinner than a pixel.</summary>
    private const int MinZoom = 11;

    public string Attribution => "";

    public void Load<T>(TileKey key, Func<StreetTile, T> make, Action<T?> done)
        where T : class => StreetSource.Make(key, () => make(Read(key)), done);

    public double? RetryIn(TileKey key) => null;

    public bool IsMissing(TileKey key) => false;

    public TileKey FileOf(TileKey key) => key;

    private static StreetTile Read(TileKey key) =>
        key.Zoom < MinZoom ? new StreetTile(key, new Extent(Vector2.Zero, new Vector2(key.Metres))) : Town.Tile(key);
}
