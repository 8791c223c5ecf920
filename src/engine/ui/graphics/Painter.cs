using SkiaSharp;

namespace Engine.UI;

/// <summary>What a graphic draws with.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _shape = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Real pixels to one of the element's units.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>The opacity and shading that the element inherits.</summary>
    public Color Tint { get; internal set; }

    /// <summary>The shared paint, reset to a smooth fill in that colour under <see cref="Tint"/>.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = (color * Tint).ToSkia();
        return _paint;
    }

    /// <summary>The shared paint, reset to a smooth line with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>The shared paint, reset to multiply a picture by that colour under <see cref="Tint"/>.</summary>
    public SKPaint Multiply(Color color, float saturation = 1)
    {
        var paint = Fill(color);
        var tinted = color * Tint;
        if (saturation != 1 || tinted with { A = 1 } != Color.White)
        {
            var grey = new Vector3(0.299f, 0.587f, 0.114f) * (1 - saturation);
            var red = (grey + (Vector3.UnitX * saturation)) * tinted.R;
            var green = (grey + (Vector3.UnitY * saturation)) * tinted.G;
            var blue = (grey + (Vector3.UnitZ * saturation)) * tinted.B;
            using var filter = SKColorFilter.CreateColorMatrix(
            [
                red.X, red.Y, red.Z, 0, 0,
                green.X, green.Y, green.Z, 0, 0,
                blue.X, blue.Y, blue.Z, 0, 0,
                0, 0, 0, 1, 0,
            ]);
            paint.ColorFilter = filter;
        }

        return paint;
    }

    /// <summary>The shared rounded rectangle, reset to that shape.</summary>
    public SKRoundRect Shape(SKRect area, Corners corners)
    {
        corners.Shape(_shape, area);
        return _shape;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _shape.Dispose();
    }
}
