/*
 * Draws a faint full ring with a solid arc turning over it, both worked out from the frame time
 * alone, so it keeps no state between frames.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>An arc that goes round while the player waits.</summary>
public sealed class Spinner : Graphic
{
    protected override bool CatchesTapsByDefault => false;

    public override void Draw(Painter painter, SKRect area)
    {
        var time = FrameTime.Current.Elapsed;
        var width = Math.Min(area.Width, area.Height) / 9;
        // Strokes straddle their path, so half a width of inset keeps the ring inside the area.
        var ring = SKRect.Inflate(area.AspectFit(new SKSize(1, 1)), -width / 2, -width / 2);
        // Swings between 70 and 250 degrees, so the arc neither vanishes nor closes.
        var sweep = 160 + (90 * (float)Math.Sin(time * 3));
        painter.Canvas.DrawOval(ring, painter.Stroke(Color with { A = Color.A * 0.2f }, width));
        var middle = (float)(time * 360 % 360);
        painter.Canvas.DrawArc(ring, middle - (sweep / 2), sweep, useCenter: false, painter.Stroke(Color, width));
    }
}
