using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture that can be shown at any size: an illustration, an icon or a texture.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>The size it was made at.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The named parts of a sprite sheet; none for an ordinary picture.</summary>
    public IReadOnlyList<Sprite> Cells { get; protected set; } = [];

    public static Sprite From(Texture texture) => new TextureSprite(texture);

    /// <summary>The icon of that name in the icon set, which takes the colour of whatever shows it.</summary>
    public static Sprite Icon(string name) => IconSprite.Named(name);

    /// <summary>An image that is sharp at that width in real pixels. The sprite keeps it.</summary>
    public abstract SKImage ImageFor(float pixelWidth);

    /// <summary>Its pixels at the size it was made at.</summary>
    public abstract Texture ToTexture();

    /// <summary>How opaque it is at a point, given in fractions of its size from its upper-left corner.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var image = ImageFor(Size.X);
        var x = Math.Clamp((int)(fraction.X * image.Width), 0, image.Width - 1);
        var y = Math.Clamp((int)(fraction.Y * image.Height), 0, image.Height - 1);
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return image.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, y) ? pixel.GetPixel(0, 0).Alpha / 255f : 0;
    }

    internal static Sprite Read(AssetFile file) => file.Is(".svg")
        ? SvgSprite.Parse(file.Name, Palette.FillIn(file.Text))
        : From(Texture.Decode(file.Bytes, file.Name) ?? throw new InvalidDataException("This is no picture."));

    private sealed class TextureSprite(Texture texture) : Sprite(texture.Name)
    {
        public override Vector2 Size => texture.Size;

        public override SKImage ImageFor(float pixelWidth) => texture.Image;

        public override Texture ToTexture() => texture;
    }
}
