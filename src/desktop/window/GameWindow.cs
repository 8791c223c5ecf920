using System.Diagnostics;
using Desktop.Rendering;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>The window that a run is played in, and the loop that runs its frames.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>What the log says once there is something to see.</summary>
    public const string FirstFrameShown = "The first frame is on the screen.";

    private readonly NativeWindow _window;
    private readonly GlRenderer _renderer;
    private EventPump? _events;
    private SKSurface? _surface;

    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, SKSizeI size)
    {
        _window = new NativeWindow(title, size);
        if (GlRenderer.Create(NativeWindow.FindGlFunction) is not { } renderer)
        {
            _window.Dispose();
            throw new WindowUnavailableException("The game needs OpenGL 3.3, and the one here does not work.");
        }

        _renderer = renderer;
    }

    /// <summary>Finds the display that the window is going to open on, for a game that starts other things first.</summary>
    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    public static void FindDisplay() => NativeWindow.Connect();

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int GpuCopyCount => _renderer.CopyCount;

    /// <summary>Runs frames until the game quits or the window is closed. None run while it is minimised.</summary>
    public void Run(Runtime runtime)
    {
        Attach(runtime);
        var app = runtime.Platform.App;
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!app.IsQuitting)
        {
            PumpEvents();
            if (!app.IsPaused)
            {
                runtime.Step(() => Log.Guard(Draw));
                if (runtime.Time.Frame == 1)
                {
                    Log.Info(FirstFrameShown);
                }
            }

            // A slow frame is not made up for by hurrying the next ones.
            var now = clock.Elapsed;
            due += TimeSpan.FromSeconds(1.0 / app.TargetFrameRate);
            due = due < now ? now : due;
            Thread.Sleep(due - now);
        }
    }

    /// <summary>Makes this the window of a run, for a host that steps the frames itself.</summary>
    public void Attach(Runtime runtime)
    {
        runtime.Platform.CameraRenderer = _renderer;
        _events = new EventPump(_window, runtime);
    }

    /// <summary>Queues the input that has arrived, for the coming frames.</summary>
    public void PumpEvents() => _events?.Pump();

    /// <summary>Draws the current run's scene and shows it.</summary>
    public void Draw()
    {
        Paint();
        _window.Present();
    }

    /// <summary>Draws the current run's scene and gives the window's pixels.</summary>
    public SKImage Screenshot()
    {
        // Read rather than snapshot: a world drawn straight into the window is unknown to Skia, which would give the
        // picture of the last frame that it drew into itself.
        var surface = Paint();
        var size = surface.Canvas.DeviceClipBounds.Size;
        using var pixels = new SKBitmap(size.Width, size.Height);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        _window.Present();
        return SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>Where a point of the game's screen is on the desktop.</summary>
    public Vector2 ToDesktop(Vector2 screenPoint) =>
        _window.Position + Letterbox.Fit(_window.PixelSize).ToWindow(screenPoint) / _window.PixelDensity;

    public void Dispose()
    {
        _surface?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private SKSurface Paint()
    {
        var size = _window.PixelSize;
        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            _surface = _renderer.WindowSurface(size);
        }

        _renderer.DrawFrame(_surface, Letterbox.Fit(size).Area);
        return _surface;
    }
}
