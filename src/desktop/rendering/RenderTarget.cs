using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>A framebuffer with depth and smooth edges, whose finished picture goes to a texture or the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    // Even in software this costs hardly more than a pass that blurs edges, and it keeps thin things whole.
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly SKSizeI _size;
    private readonly uint _sampled;
    private readonly uint _resolved;
    private readonly uint[] _buffers;
    private readonly uint _picture;

    public RenderTarget(GL gl, SKSizeI size)
    {
        (_gl, _size) = (gl, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled = gl.GenFramebuffer());
        _buffers =
        [
            AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];

        gl.BindTexture(TextureTarget.Texture2D, _picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, _picture, 0);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
    }

    /// <summary>Gives what has been drawn, as a texture that is good until the next <see cref="Begin"/>.</summary>
    public GRBackendTexture Finish()
    {
        var (width, height) = (_size.Width, _size.Height);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return new GRBackendTexture(
            width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, _picture, (uint)GLEnum.Rgba8));
    }

    /// <summary>Puts what has been drawn into the window's framebuffer, its lower left corner at a point.</summary>
    public void FinishOnto(SKPointI windowCorner)
    {
        var (width, height, x, y) = (_size.Width, _size.Height, windowCorner.X, windowCorner.Y);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_sampled, _resolved]);
        _gl.DeleteRenderbuffers(_buffers);
        _gl.DeleteTexture(_picture);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
