/*
 * Renders a tile to PNG bytes in one pass, with the canvas set up so that shapes, widths and radii
 * are given in the tile's metres. Ways are first filtered and widened for the zoom; then the
 * surfaces are painted one over another, then buildings, then trees when close enough. Each call
 * makes and disposes its own Skia objects and shares only constants and the palette with other
 * calls.
 */
using SkiaSharp;

namespace Streets;

/// <summary>Draws street data as a square picture for the 2D map. Safe to call from any thread.</summary>
public static class TilePainter
{
    public const int Pixels = 512;

    private const int TreeZoom = 17;
    /// <summary>
    /// A low zlib level, which gives larger files for less time.
    /// </summary>
    private const int QuickCompression = 2;
    /// <summary>
    /// In metres, like the seam below, because the canvas is scaled.
    /// </summary>
    private const float CornerRadius = 1.4f;
    private const float SeamWidth = 0.7f;

    // Ways rank by their true width in metres. However far out, a way that the map shows is drawn at least as many
    // pixels wide as the line of its rank.
    private const float MainRoadWidth = 16;
    private const float ThroughRoadWidth = 14;
    private const float MainRoadLine = 4;
    private const float ThroughRoadLine = 2.5f;
    private const float StreetLine = 1.5f;
    private const float RiverLine = 5;

    /// <summary>The widest, in pixels, that a way is drawn beyond its true width: a river's line.</summary>
    public const float WidestLine = RiverLine;

    public static byte[] Png(StreetTile tile)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The canvas is disposed before the pixels are read, so that all drawing has ended by
        // then.
        using (var canvas = new SKCanvas(bitmap))
        {
            Paint(canvas, tile);
        }

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        // A failed encoding gives no bytes, which RasterTiles passes on as its sign of failure.
        return png?.ToArray() ?? [];
    }

    private static void Paint(SKCanvas canvas, StreetTile tile)
    {
        // Pixels per metre: a tile 1024 m wide gives 0.5.
        var scale = Pixels / tile.Frame.Size.X;
        var visibleWays = ShownWays(tile, scale);
        canvas.Clear(StreetPalette.Ground.ToSkia());
        // Points are translated first, then scaled. The north-west corner lands on (0, 0), and the
        // negative scale turns north up, since the picture's Y runs down.
        canvas.Scale(scale, -scale);
        canvas.Translate(-tile.Frame.Min.X, -tile.Frame.Max.Y);
        // The order of the enum's values is the order of painting, so a later surface covers an
        // earlier one.
        foreach (var surface in Enum.GetValues<Surface>())
        {
            var color = StreetPalette.Of(surface);
            PaintAreas(canvas, tile.Areas.Where(area => area.Surface == surface), color);
            PaintWays(canvas, visibleWays.Where(way => way.Surface == surface), color);
        }

        PaintBuildings(canvas, tile.Buildings);
        if (tile.Key.Zoom >= TreeZoom)
        {
            using var paint = Brush(StreetPalette.Crown);
            tile.Trees.ForEach(tree => canvas.DrawCircle(tree.Position.X, tree.Position.Y, tree.Radius, paint));
        }
    }

    /// <summary>
    /// Water stays at any width, other ways only from the zoom's narrowest street up. Rank comes
    /// from the true width: at 0.125 pixels a metre a 16 m road would be 2 pixels wide, so it is
    /// replaced by a copy 4 / 0.125 = 32 m wide, and the tile's own way stays unchanged.
    /// </summary>
    private static List<Way> ShownWays(StreetTile tile, float scale) =>
    [
        .. from way in tile.Ways
           where way.Surface == Surface.Water || way.Width >= tile.Key.NarrowestStreet
           let line = way.Surface == Surface.Water ? RiverLine
               : way.Width >= MainRoadWidth ? MainRoadLine
               : way.Width >= ThroughRoadWidth ? ThroughRoadLine
               : StreetLine
           select way.Width * scale >= line ? way : new Way(way.Surface, line / scale, way.Points),
    ];

    private static void PaintAreas(SKCanvas canvas, IEnumerable<Area> areas, Color color)
    {
        // Neighbours filled one by one would show a hairline of ground between them.
        using var paint = Brush(color);
        // Holes stay open only if inner rings run against their outer ring, as the path fills by
        // winding.
        using var path = Path(areas.SelectMany(area => area.Rings), closed: true);
        canvas.DrawPath(path, paint);
    }

    private static void PaintWays(SKCanvas canvas, IEnumerable<Way> ways, Color color)
    {
        using var paint = Brush(color);
        (paint.Style, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        foreach (var way in ways)
        {
            paint.StrokeWidth = way.Width;
            using var path = Path([way.Points], closed: false);
            canvas.DrawPath(path, paint);
        }
    }

    private static void PaintBuildings(SKCanvas canvas, List<Building> buildings)
    {
        using var paint = Brush(StreetPalette.Footprint);
        using var rounding = SKPathEffect.CreateCorner(CornerRadius);
        // Only the fill has rounded corners. The seam, in the ground's colour, follows the sharp
        // outline and keeps houses that touch apart.
        using var seam = Brush(StreetPalette.Ground);
        (paint.PathEffect, seam.Style, seam.StrokeWidth) = (rounding, SKPaintStyle.Stroke, SeamWidth);
        foreach (var building in buildings)
        {
            using var path = Path(building.Rings, closed: true);
            canvas.DrawPath(path, paint);
            canvas.DrawPath(path, seam);
        }
    }

    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>
    /// The caller owns the path and must dispose it; no lines give an empty path, which draws
    /// nothing.
    /// </summary>
    private static SKPath Path(IEnumerable<Vector2[]> lines, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
        {
            builder.AddPoly(Array.ConvertAll(line, point => new SKPoint(point.X, point.Y)), closed);
        }

        return builder.Detach();
    }
}
