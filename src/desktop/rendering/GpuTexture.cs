using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>A texture on the graphics card, top row first and multiplied by its alpha, kept up to date.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly uint _handle = gl.GenTexture();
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

    // The smaller levels are made here: the software driver takes longer than a frame to make those of a large picture.
    private void Upload(SKImage image)
    {
        var limit = gl.GetInteger(GetPName.MaxTextureSize);
        var level = NewLevel(Math.Min(image.Width, limit), Math.Min(image.Height, limit));
        using (var pixels = level.PeekPixels())
        {
            image.ScalePixels(pixels, Smooth);
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (var index = 0; ; index++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, index, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)level.GetPixels());
            if (level is { Width: 1, Height: 1 })
            {
                break;
            }

            using var larger = level;
            level = NewLevel(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
            larger.ScalePixels(level, Smooth);
        }

        level.Dispose();
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    private static SKBitmap NewLevel(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
