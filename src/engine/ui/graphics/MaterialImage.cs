using SkiaSharp;

namespace Engine.UI;

/// <summary>Shows a material's texture, so that a billboard can share its look with others as a mesh does.</summary>
public sealed class MaterialImage() : Picture(PictureFit.Contain), IMaterialUser
{
    public Material Material { get; set; } = new();

    public override void Draw(Painter painter, SKRect area)
    {
        if (Material.Texture is { IsDestroyed: false, Width: > 0, Height: > 0 } texture)
        {
            DrawImage(painter, texture.Image, Place(texture.Size, area), area);
        }
    }
}
