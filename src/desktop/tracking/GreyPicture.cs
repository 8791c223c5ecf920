using SkiaSharp;

namespace Desktop.Tracking;

/// <summary>A small grey copy of a texture, a byte to a pixel, which another thread can work on.</summary>
internal sealed record GreyPicture(int Width, int Height, byte[] Pixels)
{
    // The detector doubles the picture and builds its scale pyramid in floating point, some 30 MB at this size and
    // four times that at twice it, while a target that fills a third of the frame still shows enough spots.
    private const float LongestSide = 384;

    public static GreyPicture Of(Texture texture)
    {
        var scale = Math.Min(1, LongestSide / Math.Max(texture.Width, texture.Height));
        var size = Vector2.Max(Vector2.One, Vector2.Round(texture.Size * scale));
        using var grey = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Gray8, SKAlphaType.Opaque);
        using var pixels = grey.PeekPixels();
        texture.Image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return new GreyPicture(grey.Width, grey.Height, grey.Bytes);
    }
}
