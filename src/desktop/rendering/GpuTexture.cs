using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>A texture on the graphics card, top row first and multiplied by its alpha, kept up to date.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static bool? _canStore;

    private uint _handle = gl.GenTexture();
    private SKSizeI _stored;
    private int? _version;

    public void Bind(bool repeats)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version != source.Version)
        {
            _version = source.Version;
            Upload(source.Image);
        }

        var beyondEdges = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, beyondEdges);
        Set(TextureParameterName.TextureWrapT, beyondEdges);
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload(SKImage image)
    {
        var limit = gl.GetInteger(GetPName.MaxTextureSize);
        using var given = image.PeekPixels();
        if (given is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
            && given.Width <= limit && given.Height <= limit)
        {
            UploadLevels(given);
            return;
        }

        using var level = NewLevel(Math.Min(image.Width, limit), Math.Min(image.Height, limit));
        using var pixels = level.PeekPixels();
        image.ScalePixels(pixels, Smooth);
        UploadLevels(pixels);
    }

    // The smaller levels are made here: the software driver takes longer than a frame to make those of a large picture.
    private void UploadLevels(SKPixmap largest)
    {
        Store(largest.Info.Size);
        var (level, pixels) = ((SKBitmap?)null, largest);
        for (var index = 0; ; index++)
        {
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
            var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
            var bytes = (void*)pixels.GetPixels();
            if (_stored == SKSizeI.Empty)
            {
                gl.TexImage2D(TextureTarget.Texture2D, index, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, bytes);
            }
            else
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, index, 0, 0, width, height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, bytes);
            }

            if (pixels is { Width: 1, Height: 1 })
            {
                break;
            }

            var smaller = NewLevel(Math.Max(1, pixels.Width / 2), Math.Max(1, pixels.Height / 2));
            var smallerPixels = smaller.PeekPixels();
            pixels.ScalePixels(smallerPixels, Smooth);
            Release(level, pixels);
            (level, pixels) = (smaller, smallerPixels);
        }

        Release(level, pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);

        // The picture's own pixels are not this upload's to free.
        static void Release(SKBitmap? level, SKPixmap pixels)
        {
            if (level is not null)
            {
                pixels.Dispose();
                level.Dispose();
            }
        }
    }

    // Room for every level at once: given one level at a time, the software driver moves them all at the first draw.
    // Drivers of OpenGL before 4.2 are given the levels one at a time.
    private void Store(SKSizeI size)
    {
        _canStore ??= gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42;
        if (size == _stored || _canStore == false)
        {
            return;
        }

        // Such room is fixed, so a picture that changes its size needs a texture of its own.
        if (_stored != SKSizeI.Empty)
        {
            gl.DeleteTexture(_handle);
            gl.BindTexture(TextureTarget.Texture2D, _handle = gl.GenTexture());
        }

        var levels = 1 + (uint)Math.Log2(Math.Max(size.Width, size.Height));
        gl.TexStorage2D(TextureTarget.Texture2D, levels, SizedInternalFormat.Rgba8, (uint)size.Width,
            (uint)size.Height);
        _stored = size;
    }

    private static SKBitmap NewLevel(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
