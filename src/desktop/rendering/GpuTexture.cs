using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>A texture on the graphics card, top row first and multiplied by its alpha, kept up to date.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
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

    private void Upload(SKImage image)
    {
        var limit = gl.GetInteger(GetPName.MaxTextureSize);
        using var bitmap = new SKBitmap(
            Math.Min(image.Width, limit), Math.Min(image.Height, limit), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
