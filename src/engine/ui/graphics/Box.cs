using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A rounded rectangle, plain or shading from top to bottom, with a border and a soft shadow if wanted.
/// </summary>
public sealed class Box : Graphic
{
    public Corners Radius { get; set; }

    /// <summary>The colour at the bottom; <see cref="Graphic.Color"/> is then the one at the top.</summary>
    public Color? GradientTo { get; set; }

    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far the shadow spreads; it also falls a little downwards.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black with { A = 0.16f };

    public override bool IsOpaque => Radius.AreSquare && Color.A >= 1 && GradientTo is not { A: < 1 };

    public override float Overhang => Shadow * 2;

    public override void Draw(Painter painter, SKRect area)
    {
        if (Shadow > 0 && Color.A > 0)
        {
            DrawShadow(painter, area);
        }

        if (Color.A > 0 || GradientTo is not null)
        {
            using var gradient = Gradient(painter.Tint with { A = 1 }, area);
            var paint = painter.Fill(gradient is null ? Color : Color.White);
            paint.Shader = gradient;
            if (Radius.AreSquare)
            {
                paint.IsAntialias = Node.LocalRotation != Quaternion.Identity || Math.Min(area.Width, area.Height) < 8;
                painter.Canvas.DrawRect(area, paint);
            }
            else
            {
                painter.Canvas.DrawRoundRect(painter.Shape(area, Radius), paint);
            }
        }

        if (Border > 0)
        {
            var outline = painter.Shape(area, Radius);
            outline.Deflate(Border / 2, Border / 2);
            painter.Canvas.DrawRoundRect(outline, painter.Stroke(BorderColor, Border));
        }
    }

    private SKShader? Gradient(Color shade, SKRect area) => GradientTo is { } bottom
        ? SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [(Color * shade).ToSkia(), (bottom * shade).ToSkia()],
            SKShaderTileMode.Clamp)
        : null;

    private void DrawShadow(Painter painter, SKRect area)
    {
        // Only shapes whose corners are all alike have a quick way to be blurred.
        var radius = Math.Max(Radius.Top, Radius.Bottom);
        area.Offset(0, Shadow / 3);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
        var paint = painter.Fill(ShadowColor with { A = ShadowColor.A * Color.A * painter.Tint.A });
        paint.MaskFilter = blur;
        painter.Canvas.DrawRoundRect(painter.Shape(area, new Corners(radius, radius)), paint);
    }
}
