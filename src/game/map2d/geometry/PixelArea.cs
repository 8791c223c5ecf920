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

    public PixelArea Within(MapMargins margins) =>
        new(Left + margins.left, Top + margins.up, Right - margins.right, Bottom - margins.down);

    /// <summary>The nearest centre that keeps a view inside; where the view is too large, the fallback.</summary>
    public MapVector Confine(MapVector center, MapVector viewSize, MapVector fallback) => new(
        viewSize.X < Width ? Math.Clamp(center.X, Left + viewSize.X / 2, Right - viewSize.X / 2) : fallback.X,
        viewSize.Y < Height ? Math.Clamp(center.Y, Top + viewSize.Y / 2, Bottom - viewSize.Y / 2) : fallback.Y);
}
