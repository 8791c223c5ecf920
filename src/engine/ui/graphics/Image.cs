using SkiaSharp;

namespace Engine.UI;

/// <summary>Shows a sprite.</summary>
public class Image() : Picture(PictureFit.Contain)
{
    public Sprite? Sprite { get; set; }

    public override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is { Size: { X: > 0, Y: > 0 } size })
        {
            var placed = Place(size, area);
            var width = Math.Max(placed.Width, placed.Height * size.X / size.Y);
            DrawImage(painter, Sprite.ImageFor(width * painter.PixelsPerUnit), placed, area);
        }
    }
}
