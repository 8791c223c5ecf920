using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture in memory, whose pixel rows count from the bottom.</summary>
/// <remarks>
/// It holds editable pixels, a drawable image or both, and makes one from the other on demand, so a picture that is
/// only drawn is stored once. A texture may be built on any thread and then handed to the main one.
/// </remarks>
public sealed partial class Texture
{
    private Color32[]? _pixels;
    private SKImage? _image;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height) => Reset(width, height);

    private Texture(SKImage image) => Replace(image);

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Rises with every change of the pixels.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The upright picture for drawing; it is valid only until the next change.</summary>
    public SKImage Image => _image ??= DrawableImage();

    public ReadOnlySpan<Color32> Pixels => _pixels ??= PixelsOf(Image);

    /// <summary>Takes over an upright image.</summary>
    public static Texture FromImage(SKImage image, string name = "") => new(image) { Name = name };

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Edit().Fill(Color32.From(color));
        return texture;
    }

    /// <summary>The pixel at a position, which is clamped to the picture.</summary>
    public Color GetPixel(int x, int y) => Pixels.IsEmpty
        ? default
        : Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)].ToColor();

    public Color32[] GetPixels32() => Pixels.ToArray();

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height) =>
        Array.ConvertAll(GetPixels32(x, y, width, height), pixel => pixel.ToColor());

    public Color32[] GetPixels32(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentException($"{width} x {height} at ({x}, {y}) lies outside {Width} x {Height}");
        }

        var block = new Color32[width * height];
        for (var row = 0; row < height; row++)
        {
            Pixels.Slice((y + row) * Width + x, width).CopyTo(block.AsSpan(row * width));
        }

        return block;
    }

    /// <summary>Sets one pixel; a position outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
        {
            Edit()[y * Width + x] = Color32.From(color);
        }
    }

    public void SetPixels(Color[] pixels) => SetPixels(Array.ConvertAll(pixels, Color32.From));

    public void SetPixels(ReadOnlySpan<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        pixels.CopyTo(Edit());
    }

    /// <summary>
    /// Replaces size and content by an upright image, which it takes over: the way in for live frames.
    /// </summary>
    public void Replace(SKImage image)
    {
        if (IsDestroyed)
        {
            image.Dispose();
            return;
        }

        Store(image.Width, image.Height, null, image);
    }

    /// <summary>Gives the texture a new size and makes it transparent.</summary>
    public void Reset(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Store(width, height, new Color32[checked(width * height)], null);
    }

    /// <summary>Stretches the picture to a new size, in place, with bilinear filtering.</summary>
    public void Rescale(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            Reset(Math.Max(width, 0), Math.Max(height, 0));
            return;
        }

        using var surface = SKSurface.Create(Layout(width, height, SKAlphaType.Premul));
        var bilinear = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(Image, SKRect.Create(width, height), bilinear);
        Replace(surface.Snapshot());
    }

    /// <summary>Makes a texture of a part of this one.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height) { Name = Name };
        part.SetPixels(GetPixels32(x, y, width, height));
        return part;
    }

    public Texture Copy() => Crop(0, 0, Width, Height);

    /// <summary>Releases the memory. What still shows the texture then shows nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Reset(1, 1);
        IsDestroyed = true;
    }

    private static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    private static Color32[] PixelsOf(SKImage image)
    {
        using var bitmap = new SKBitmap(Layout(image.Width, image.Height, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = new Color32[image.Width * image.Height];
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, image.Width);
        return pixels;
    }

    private static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
        {
            from.Slice(start, width).CopyTo(to[(to.Length - start - width)..]);
        }
    }

    private SKImage DrawableImage()
    {
        // The drawing library has no empty image, so an empty texture draws as one transparent pixel.
        using var straight = new SKBitmap(Layout(Math.Max(Width, 1), Math.Max(Height, 1), SKAlphaType.Unpremul));
        straight.Erase(SKColors.Empty);
        CopyFlipped(_pixels, MemoryMarshal.Cast<byte, Color32>(straight.GetPixelSpan()), Width);

        var image = SKImage.Create(straight.Info.WithAlphaType(SKAlphaType.Premul));
        using var from = straight.PeekPixels();
        using var to = image.PeekPixels();
        from.ReadPixels(to);
        return image;
    }

    private Span<Color32> Edit()
    {
        Store(Width, Height, _pixels ?? PixelsOf(Image), null);
        return _pixels;
    }

    private void Store(int width, int height, Color32[]? pixels, SKImage? image)
    {
        _image?.Dispose();
        (Width, Height, _pixels, _image) = (width, height, pixels, image);
        Version++;
    }
}
