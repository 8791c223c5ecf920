using SkiaSharp;

namespace Engine.UI;

/// <summary>Shows a texture as it is in each frame.</summary>
public sealed class TextureImage() : Picture(PictureFit.Stretch)
{
    public Texture? Texture { get; set; }

    public override void Draw(Painter painter, SKRect area)
    {
        if (Texture is { IsDestroyed: false, Width: > 0, Height: > 0 })
        {
            DrawImage(painter, Texture.Image, Place(Texture.Size, area), area);
        }
    }
}
