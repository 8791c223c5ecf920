/*
 * Renders its camera anew on each Draw and stretches the image over the element's area.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Shows what an off-screen camera sees.</summary>
public sealed class CameraView() : Picture(PictureFit.Stretch)
{
    private const int SizeStep = 64;

    public Camera? Camera { get; set; }

    public override void Draw(Painter painter, SKRect area)
    {
        if (Camera is not { IsLive: true } || Platform.Current.CameraRenderer is not { } renderer)
        {
            return;
        }

        Camera.Aspect = area.Width / area.Height;
        using var image = renderer.DrawToImage(Camera, Pixels(area.Width), Pixels(area.Height));
        using var readable = painter.Canvas.Context is null && image.IsTextureBacked ? image.ToRasterImage() : null;
        DrawImage(painter, readable ?? image, area, area);

        // Rounds up to a multiple of 64, so small size changes keep the same image size: 300 units
        // at 1.5 pixels each give 450, then 512.
        int Pixels(float units) => (int)MathF.Ceiling(units * painter.PixelsPerUnit / SizeStep) * SizeStep;
    }
}
