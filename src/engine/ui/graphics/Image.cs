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

    /// <summary>Whether the sprite covers a point of the element's own space, where a rectangle would not tell.</summary>
    public bool ShowsAt(Vector2 point)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } size } || Node.Rect?.Area is not { } area)
        {
            return false;
        }

        // The element's space has y up, and the picture's rows run down from its top.
        var placed = Place(size, SKRect.Create(area.X, area.Y, area.Width, area.Height));
        var fraction = new Vector2((point.X - placed.Left) / placed.Width, (placed.Bottom - point.Y) / placed.Height);
        return fraction is { X: >= 0 and < 1, Y: >= 0 and < 1 } && Sprite.AlphaAt(fraction) >= 0.5f;
    }
}
