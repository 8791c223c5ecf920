/*
 * Turns the shapes a subclass draws into bitmaps. ImageFor rounds the wanted width up to a step
 * and keeps one image per step, so callers share it and must not dispose it, and a later change in
 * what Draw paints does not reach a step already made. ToTexture bypasses those images and
 * rasterises at the exact width asked for.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A sprite made of shapes, which is turned into pixels once for each size it is shown at.</summary>
public abstract class VectorSprite(string name, SKRect frame) : Sprite(name)
{
    private const int SizesPerDoubling = 3;
    private const float SmallestWidth = 16;
    private const float LargestSide = 2048;

    private readonly Dictionary<int, SKImage> _imagesByStep = [];

    public override Vector2 Size => new(frame.Width, frame.Height);

    protected virtual SKColorType PixelType => SKColorType.Rgba8888;

    public override SKImage ImageFor(float pixelWidth)
    {
        // Sizes go in steps, or something that grows would be drawn afresh in every frame.
        var doublings = MathF.Log2(Math.Clamp(pixelWidth, SmallestWidth, LargestSide));
        // Rounding up keeps the image from being narrower than asked: 100 gives 6.64 * 3 = 19.9,
        // so step 20, about 101.6 pixels wide.
        var step = (int)MathF.Ceiling(doublings * SizesPerDoubling);
        if (!_imagesByStep.TryGetValue(step, out var image))
        {
            image = _imagesByStep[step] = Rasterize(MathF.Pow(2, (float)step / SizesPerDoubling), PixelType);
        }

        return image;
    }

    public override Texture ToTexture() => ToTexture(frame.Width);

    public Texture ToTexture(float pixelWidth) => Texture.FromImage(Rasterize(pixelWidth, SKColorType.Rgba8888), Name);

    protected abstract void Draw(SKCanvas canvas);

    private SKImage Rasterize(float pixelWidth, SKColorType type)
    {
        // The longer side is capped too: a 100 by 400 frame asked for at 1024 wide comes out 512
        // by 2048.
        var scale = Math.Min(pixelWidth / frame.Width, LargestSide / Math.Max(frame.Width, frame.Height));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, type, SKAlphaType.Premul));
        // Whole pixels can shift the proportions slightly, so each axis gets its own scale and the
        // frame still fills the surface.
        surface.Canvas.Scale(pixels.X / frame.Width, pixels.Y / frame.Height);
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
