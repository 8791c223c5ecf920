namespace Game.Foundation;

/// <summary>Crops, turns, clips and scales pictures. Grids of pixels are stored row by row.</summary>
public static class FrameUtils
{
    private const int JpegQuality = 25;

    /// <summary>Slightly more than 1, so that the ellipse keeps a margin where it touches the edges.</summary>
    private const float EllipseLimit = 1.1f;

    /// <summary>A part of the clip around its centre, moved by the offset as far as the clip allows.</summary>
    public static Texture GetCenteredFrame(Vector2 frameSize, Texture fromClip, Vector2 offsetFromCenter)
    {
        var (x, width) = CenteredSpan(frameSize.X, fromClip.Width, offsetFromCenter.X);
        var (y, height) = CenteredSpan(frameSize.Y, fromClip.Height, offsetFromCenter.Y);
        return TextureFactory.Track(fromClip.Crop(x, y, width, height));
    }

    /// <summary>As <see cref="GetCenteredFrame"/>, encoded as JPEG; empty without a clip.</summary>
    public static byte[] GetCenteredFrameBytes(Vector2 frameSize, Texture? fromClip, Vector2 offsetFromCenter) =>
        fromClip is null ? [] : GetCenteredFrame(frameSize, fromClip, offsetFromCenter).EncodeJpeg(JpegQuality);

    /// <summary>Swaps the axes of a grid.</summary>
    public static T[] RotateTextureGrid<T>(T[] pixels, int width, int height) =>
        Rearrange(pixels, width, height, (x, y) => x * height + y);

    /// <summary>Gives a grid a quarter turn.</summary>
    public static T[] RotateTextureGridClockWise<T>(T[] pixels, int width, int height) =>
        Rearrange(pixels, width, height, (x, y) => (width - 1 - x) * height + y);

    /// <summary>Decodes a PNG or JPEG file into a tracked texture; null when it is neither.</summary>
    public static Texture? LoadTexture(byte[] bytes, bool ellipticClipping = false)
    {
        if (Texture.Decode(bytes) is not { } texture)
        {
            return null;
        }

        if (ellipticClipping)
        {
            texture.SetPixels(ApplyElipticClipping(texture.GetPixels(), texture.Width, texture.Height));
        }

        return TextureFactory.Track(texture);
    }

    /// <summary>A copy that is transparent outside the ellipse that fills the grid.</summary>
    public static Color[] ApplyElipticClipping(Color[] pixels, int width, int height)
    {
        var radii = new Vector2(width, height) / 2;
        return [.. pixels.Select((pixel, index) => IsOutside(index % width, index / width) ? Color.Clear : pixel)];

        bool IsOutside(int x, int y) => ((new Vector2(x, y) - radii) / radii).LengthSquared() > EllipseLimit;
    }

    /// <summary>Rescales the texture in place, with bilinear filtering.</summary>
    public static void GpuScale(Texture texture, int newWidth, int newHeight) => texture.Rescale(newWidth, newHeight);

    private static (int Start, int Length) CenteredSpan(float wanted, int available, float offset)
    {
        var length = Math.Clamp((int)wanted, 0, available);
        var spare = available - length;
        return (Math.Clamp((int)offset + spare / 2, 0, spare), length);
    }

    private static T[] Rearrange<T>(T[] pixels, int width, int height, Func<int, int, int> newIndex)
    {
        var result = new T[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                result[newIndex(x, y)] = pixels[y * width + x];
            }
        }

        return result;
    }
}
