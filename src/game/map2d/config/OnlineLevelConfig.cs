namespace Game.Map2D;

/// <summary>The earth within some bounds; tile (0, 0) is the westernmost just south of the equator.</summary>
public sealed class OnlineLevelConfig(MapBounds bounds, int minZoom, int maxZoom) : ILevelConfig
{
    public int floor => 0;

    public int minZoom { get; } = minZoom;

    public int maxZoom { get; } = maxZoom;

    public int defaultZoom => maxZoom - 1;

    public float mapToEarthRotation => 0;

    public List<MapZoomLimits> zoomLimits => [.. Zooms.Select(LimitsAt)];

    public List<MapMargins> margins => [.. Zooms.Select(zoom => new MapMargins(zoom, 0, 0, 0, 0))];

    private IEnumerable<int> Zooms => Enumerable.Range(minZoom, Math.Max(0, maxZoom - minZoom + 1));

    /// <summary>The Web Mercator row of the level's tile row 0.</summary>
    public static int CenterRow(int zoom) => (int)Math.Pow(2, zoom - 1);

    public double CenterLattitude(int zoom) => MapUtils.TileToCoordinate(CenterTile(zoom), zoom).latitude;

    public double CenterLongitude(int zoom) => MapUtils.TileToCoordinate(CenterTile(zoom), zoom).longitude;

    private static MapVector CenterTile(int zoom) => new(0.5, CenterRow(zoom) + 0.5);

    /// <summary>The tiles that cover the bounds, and one more on every side.</summary>
    private MapZoomLimits LimitsAt(int zoom)
    {
        var area = PixelArea.Around(
        [
            MapUtils.CoordinateToTile(bounds.lattitude1, bounds.longitude1, zoom) - CenterTile(zoom),
            MapUtils.CoordinateToTile(bounds.lattitude2, bounds.longitude2, zoom) - CenterTile(zoom),
        ]);
        return new MapZoomLimits(
            zoom,
            (int)Math.Floor(area.Left) - 1,
            (int)Math.Floor(area.Top) - 1,
            (int)Math.Ceiling(area.Right) + 1,
            (int)Math.Ceiling(area.Bottom) + 1);
    }
}
