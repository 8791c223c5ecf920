/*
 * Runs the sample game under its own frame loop and records how long the frames take. The
 * constructor puts RunFrame in place of the driver's own, so the frames that the driver runs are
 * paced, drawn in the window and timed here. Measure hands RunFrame a fresh pair of series through
 * _measuring while one piece of play runs; frames outside it go through the same steps but are not
 * recorded.
 */
using System.Diagnostics;
using Desktop;
using Desktop.Storage;
using Desktop.Windowing;
using SDL;
using SkiaSharp;
using Tests.Host;

namespace Tools;

/// <summary>The test town in the real window, at a player's pace and with real threads, timing every frame.</summary>
internal sealed class TimedGame : IDisposable
{
    public static readonly SKSizeI WindowSize = new(450, 800);

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(TestHost.FrameLength);

    private readonly TestDataFolder _folder = new();
    private readonly DesktopDevices _devices;
    private readonly GameWindow _window;
    private readonly Stopwatch _sinceFrameBegan = Stopwatch.StartNew();
    private FrameTimings? _measuring;

    public TimedGame()
    {
        WarmUp.Start(null, typeof(Ambrivo).Assembly);

        // Sounds are decoded and mixed, but not heard.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var options = new LaunchOptions(ContentFolder.ReadSettings(), _folder.Root, CameraPicture: null, WindowSize);
        _devices = new DesktopDevices(options, new RecordingLog());
        // SDL reads the driver hint when audio starts, so the hint has to be set before this call.
        _devices.StartSound();
        Game = GameDriver.Sample(Town.Id, _devices.Platform);
        _window = Game.OpenWindow(WindowSize.Width, WindowSize.Height);
        Game.RunFrame = RunFrame;
    }

    public GameDriver Game { get; }

    public FrameTimings Measure(Action play)
    {
        var frames = _measuring = new FrameTimings(new Timings(), new Timings());
        play();
        _measuring = null;
        return frames;
    }

    public void Dispose()
    {
        Game.Dispose();
        _devices.Dispose();
        _folder.Dispose();
    }

    private void RunFrame()
    {
        // A frame that ran over leaves a negative remainder, which Thread.Sleep does not take as a
        // wait, so it is held at zero and the next frame starts at once.
        Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (FrameLength - _sinceFrameBegan.Elapsed).Ticks)));
        // Restarting after the sleep keeps the idle time out of both figures.
        _sinceFrameBegan.Restart();
        var drawing = TimeSpan.Zero;
        _window.PumpEvents();
        Game.Runtime.Step(() =>
        {
            var began = Stopwatch.GetTimestamp();
            _window.Draw();
            drawing = Stopwatch.GetElapsedTime(began);
        });

        var whole = _sinceFrameBegan.Elapsed;
        _measuring?.Whole.Add(whole);
        // A frame of 10 ms with 4 ms spent in Draw adds 10 to Whole and 6 to Undrawn.
        _measuring?.Undrawn.Add(whole - drawing);
    }
}
