using Desktop.Windowing;
using SkiaSharp;

namespace Tests.Host;

public partial class TestHost
{
    private DisplayLock? _display;

    /// <summary>The real window, once it has been opened.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>One frame in this many is drawn in the window; at 0, it is only drawn for screenshots.</summary>
    public int DrawEvery { get; set; }

    /// <summary>Whether the real mouse and keyboard reach the run. They would disturb most tests.</summary>
    public bool TakesRealInput { get; set; }

    /// <summary>Carries the run on in a real window, still on the stepped clock, so that pictures show 3D.</summary>
    public GameWindow OpenWindow(int width = 450, int height = 800)
    {
        _display = new DisplayLock();
        Window = new GameWindow("Ambrivo", new SKSizeI(width, height));
        Window.Attach(Runtime);
        return Window;
    }

    /// <summary>The window's pixels or, without a window, the screen with no meshes on it.</summary>
    public Texture Screenshot() => Window is null ? ScreenCapture.Take() : Texture.FromImage(Window.Screenshot());

    private void StepRuntime()
    {
        if (TakesRealInput)
        {
            Window?.PumpEvents();
        }

        var draws = DrawEvery > 0 && Runtime.Time.Frame % DrawEvery == 0;
        Runtime.Step(draws && Window is not null ? Window.Draw : null);
    }

    private void CloseWindow()
    {
        Window?.Dispose();
        _display?.Dispose();
        (Window, _display) = (null, null);
    }
}
