using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Draws frames through the current OpenGL context: the cameras itself, and the UI with Skia.</summary>
internal sealed class GlRenderer : ICameraRenderer, IDisposable
{
    private const int StencilBits = 8;

    // In software OpenGL a texture is main memory, and a screen's pictures come to a fraction of this.
    private const long SkiaCacheBytes = 32 << 20;

    // Copies of pictures that stay undrawn this long belong to screens that have closed; drawing them again only
    // uploads them again.
    private const long SkiaIdleMilliseconds = 10_000;

    // With copies kept for seconds, looking for idle ones in every frame would find nothing new.
    private const int FramesBetweenPurges = 30;

    // Targets are large, and resizing the window asks for a new one in every frame.
    private const int TargetIdleFrames = 5;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly ScenePass _scenePass;
    private readonly GpuCache<SKSizeI, RenderTarget> _targets;
    private readonly FrameRenderer _frames = new();
    private (SKCanvas Canvas, SKRectI Area, int Height) _screen;
    private int _framesToPurge;

    private GlRenderer(GL gl, GRContext skia)
    {
        (_gl, _skia) = (gl, skia);
        _scenePass = new ScenePass(gl);
        _targets = new GpuCache<SKSizeI, RenderTarget>(size => new RenderTarget(gl, size), TargetIdleFrames);
        skia.SetResourceCacheLimit(SkiaCacheBytes);
    }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int CopyCount => _scenePass.CopyCount;

    /// <summary>Gives none if the context is of no use.</summary>
    public static GlRenderer? Create(Func<string, nint> findFunction)
    {
        // Some drivers answer every look-up, and Skia would then call EGL functions on a context that is not EGL's.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        var skia = functions is null ? null : GRContext.CreateGl(functions);
        return skia is null ? null : new GlRenderer(GL.GetApi(findFunction), skia);
    }

    public SKSurface WindowSurface(SKSizeI size)
    {
        using var window = new GRBackendRenderTarget(
            size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        return SKSurface.Create(_skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Draws the screen into an area of a surface, and leaves the rest black.</summary>
    public void DrawFrame(SKSurface surface, SKRectI area)
    {
        var whole = surface.Canvas.DeviceClipBounds;
        _screen = (surface.Canvas, area, whole.Height);
        if (whole != area)
        {
            surface.Canvas.Clear(SKColors.Black);
        }

        _frames.Draw(surface.Canvas, area);
        _skia.Flush();
        if (--_framesToPurge <= 0)
        {
            _framesToPurge = FramesBetweenPurges;
            _skia.PurgeUnusedResources(SkiaIdleMilliseconds);
        }

        _scenePass.EndFrame();
        _targets.EndFrame();
        _skia.ResetContext();
    }

    public void DrawToScreen(Camera camera)
    {
        var (canvas, area, height) = _screen;
        var scene = new DrawList(camera);
        var target = DrawScene(scene, area.Width, area.Height);
        if (scene.Background.A >= 1)
        {
            // What it hides needs no blending, and software OpenGL pays for a pass over the screen.
            target.FinishOnto(new SKPointI(area.Left, height - area.Bottom));
            _skia.ResetContext();
            return;
        }

        using var picture = ToImage(target, scene);
        canvas.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default);
    }

    public SKImage DrawToImage(Camera camera, int width, int height)
    {
        var scene = new DrawList(camera);
        return ToImage(DrawScene(scene, width, height), scene);
    }

    private RenderTarget DrawScene(DrawList scene, int width, int height)
    {
        // Skia may still have to draw the last picture of this size, which is about to be painted over.
        _skia.Flush();
        _gl.ActiveTexture(TextureUnit.Texture0);
        var target = _targets.CopyOf(new SKSizeI(Math.Max(1, width), Math.Max(1, height)));
        target.Begin();
        _scenePass.Draw(scene);
        return target;
    }

    private SKImage ToImage(RenderTarget target, DrawList scene)
    {
        using var picture = target.Finish();
        _skia.ResetContext();
        var alpha = scene.Background.A < 1 ? SKAlphaType.Premul : SKAlphaType.Opaque;
        return SKImage.FromTexture(_skia, picture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, alpha);
    }

    public void Dispose()
    {
        _frames.Dispose();
        _scenePass.Dispose();
        _targets.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _gl.Dispose();
    }
}
