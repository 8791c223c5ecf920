namespace Game.Map2D;

/// <summary>An upright rectangle of map pixels.</summary>
internal readonly record struct PixelArea(double Left, double Top, double Right, double Bottom)
{
    public double Width => Right - Left;

    public double Height => Bottom - Top;

    public static PixelArea Of(MapZoomLimits tiles, int tileSize) => new(
        (tiles.minTileX - 0.5) * tileSize,
        (tiles.minTileY - 0.5) * tileSize,
        (tiles.maxTileX + 0.5) * tileSize,
        (tiles.maxTileY + 0.5) * tileSize);

    public static PixelArea Around(IReadOnlyList<MapVector> points) => new(
        points.Min(point => point.X),
        points.Min(point => point.Y),
        points.Max(point => point.X),
        points.Max(point => point.Y));

    public PixelArea Intersect(PixelArea other) => new(
        Math.Max(Left, other.Left),
        Math.Max(Top, other.Top),
        Math.Min(Right, other.Right),
        Math.Min(Bottom, other.Bottom));

    /// <summary>The area grown past its northern and southern edges.</summary>
    public PixelArea Beyond(double north, double south) => this with { Top = Top - north, Bottom = Bottom + south };

    public PixelArea Within(MapMargins margins) =>
        new(Left + margins.left, Top + margins.up, Right - margins.right, Bottom - margins.down);

    /// <summary>
    /// The nearest centre that keeps a view inside, or that brings it as far as the middle of the sights; where the
    /// view is too large for the area, the fallback stands for the area.
    /// </summary>
    public MapVector Confine(MapVector center, MapVector viewSize, MapVector fallback, PixelArea? sights = null) => new(
        Confine(center.X, Left, Right, viewSize.X, fallback.X, sights?.Left, sights?.Right),
        Confine(center.Y, Top, Bottom, viewSize.Y, fallback.Y, sights?.Top, sights?.Bottom));

    private static double Confine(
        double center, double low, double high, double view, double fallback, double? sightLow, double? sightHigh)
    {
        var (from, to) = view < high - low ? (low + view / 2, high - view / 2) : (fallback, fallback);
        if (sightLow is { } first && sightHigh is { } last)
        {
            (from, to) = (Math.Min(from, first), Math.Max(to, last));
        }

        return Math.Clamp(center, from, to);
    }
}
