using SkiaSharp;

namespace Engine.UI;

/// <summary>A graphic that shows an image, multiplied by its colour.</summary>
public abstract class Picture(PictureFit fit) : Graphic
{
    // Smaller levels keep a large picture that is shown small from shimmering. One this small hardly shimmers, and
    // making its levels costs a software driver a long frame the first time.
    private const float SmallestReduced = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public PictureFit Fit { get; set; } = fit;

    public Corners Radius { get; set; }

    /// <summary>From 0, shades of grey, to 1, full colour.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>
    /// Slides the picture by fractions of its size, towards the left and the bottom; it then repeats.
    /// </summary>
    public Vector2 Offset { get; set; }

    protected SKRect Place(Vector2 size, SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var scales = room / size;
        var shown = Fit switch
        {
            PictureFit.Contain => size * Math.Min(scales.X, scales.Y),
            PictureFit.Cover => size * Math.Max(scales.X, scales.Y),
            _ => room,
        };
        return SKRect.Create(area.MidX - (shown.X / 2), area.MidY - (shown.Y / 2), shown.X, shown.Y);
    }

    protected void DrawImage(Painter painter, SKImage image, SKRect placed, SKRect area)
    {
        var isStencil = image.ColorType == SKColorType.Alpha8;
        var paint = isStencil ? painter.Fill(Color) : painter.Multiply(Color, Saturation);
        var sampling = image.Width > Math.Max(placed.Width * painter.PixelsPerUnit * 2, SmallestReduced)
            ? Reduced
            : Smooth;
        if (Radius.AreSquare && Offset == default && Fit != PictureFit.Cover)
        {
            // Smoothed edges would show as seams between pictures that touch.
            paint.IsAntialias = false;
            painter.Canvas.DrawImage(image, placed, sampling, paint);
            return;
        }

        var repeat = Offset == default ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
        using var shader = image.ToShader(repeat, repeat, sampling, SKMatrix.CreateScaleTranslation(
            placed.Width / image.Width,
            placed.Height / image.Height,
            placed.Left - (Offset.X * placed.Width),
            placed.Top + (Offset.Y * placed.Height)));
        paint.Shader = shader;
        painter.Canvas.DrawRoundRect(painter.Shape(SKRect.Intersect(placed, area), Radius), paint);
    }
}
