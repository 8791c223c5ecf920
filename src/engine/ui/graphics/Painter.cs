using SkiaSharp;

namespace Engine.UI;

/// <summary>What a graphic draws with.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint _paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Real pixels to one of the element's units.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>The opacity and shading that the element inherits.</summary>
    public Color Tint { get; internal set; }

    internal Func<Camera, int, int, SKImage?> Photograph { get; set; } = (_, _, _) => null;

    /// <summary>The shared paint, reset to a smooth fill in that colour under <see cref="Tint"/>.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = (color * Tint).ToSkia();
        return _paint;
    }

    /// <summary>The shared paint, reset to multiply a picture by that colour under <see cref="Tint"/>.</summary>
    public SKPaint Multiply(Color color)
    {
        var paint = Fill(color);
        var opaque = paint.Color.WithAlpha(byte.MaxValue);
        if (opaque != SKColors.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }

        return paint;
    }

    public void Dispose() => _paint.Dispose();
}
