using SkiaSharp;

namespace Engine.Graphics;

public sealed partial class Texture
{
    /// <summary>The largest picture that is decoded: a small file can claim gigabytes of pixels.</summary>
    public const long MaxDecodedPixels = 8192 * 4096;

    /// <summary>
    /// Decodes a PNG or JPEG file, on any thread; null when it is neither, is damaged or is too large.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, string name = "")
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
        {
            return null;
        }

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // An immutable bitmap shares its memory with the image.
        bitmap.SetImmutable();
        return FromImage(SKImage.FromBitmap(bitmap), name);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>Encodes at a quality from 1 to 100; what is transparent turns black.</summary>
    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
