namespace Game.Map2D;

/// <summary>A level at one zoom, in pixels east and south of its centre, turned as its picture is.</summary>
internal sealed class LevelFrame(ILevelConfig level, int zoom)
{
    private readonly Coordinate _center = new(level.CenterLattitude(zoom), level.CenterLongitude(zoom), level.floor);

    public ILevelConfig Level => level;

    public int Zoom => zoom;

    public MapLocation Center => new(_center);

    private MapZoomLimits? Tiles => level.zoomLimits.Find(entry => entry.zoomLevel == zoom);

    private MapMargins? Margins => level.margins.Find(entry => entry.zoomLevel == zoom);

    /// <summary>The picture within its margins; null when the level gives no size for this zoom.</summary>
    public PixelArea? Picture(int tileSize) =>
        Tiles is { } tiles && Margins is { } margins ? PixelArea.Of(tiles, tileSize).Within(margins) : null;

    public MapVector ToPixels(MapLocation location) => MapUtils.CoordinatesToPixels(
        zoom, _center, location.ToCoordinate(), level.mapToEarthRotation, MapUtils.TilePixels);

    public MapLocation ToLocation(MapVector pixels)
    {
        var place = MapUtils.PixelsToCoordinates(zoom, _center, pixels, level.mapToEarthRotation, MapUtils.TilePixels);
        return new MapLocation("", place.latitude, place.longitude, level.floor);
    }

    /// <summary>Where the view may go: over the picture within its margins, and inside the bounds.</summary>
    public PixelArea? Reach(MapBounds bounds, int tileSize)
    {
        if (Tiles is not { } tiles || Margins is not { } margins)
        {
            return null;
        }

        // On a turned plan any of the four corners can be the outermost.
        var corners =
            from latitude in new[] { bounds.lattitude1, bounds.lattitude2 }
            from longitude in new[] { bounds.longitude1, bounds.longitude2 }
            select ToPixels(new MapLocation("", latitude, longitude, level.floor));
        // The margins are the plan's white border, so they narrow the picture and not the bounds: a floor's
        // bounds already end where its drawing does.
        return PixelArea.Of(tiles, tileSize).Within(margins).Intersect(PixelArea.Around([.. corners]));
    }
}
