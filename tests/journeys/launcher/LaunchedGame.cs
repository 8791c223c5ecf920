using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tests.Journeys;

/// <summary>The game as run.sh starts it: a process of its own, on the real clock and devices.</summary>
internal sealed class LaunchedGame : IDisposable
{
    /// <summary>The window's default width against the screen's.</summary>
    private const float Scale = 450 / 720f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ambrivo-");
    private readonly ConcurrentQueue<string> _log = new();
    private readonly Process _process;
    private long? _window;

    public LaunchedGame()
    {
        var start = new ProcessStartInfo(Path.Combine(Album.Checkout, "run.sh"), ["--data-dir", _data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Build servers that outlived the script would keep its output open.
        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["UseSharedCompilation"] = "false";
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool IsRunning => !_process.HasExited;

    public string Log => string.Join('\n', _log);

    public bool HasLoggedError => _log.Any(line => line.Split(' ') is [_, "error", ..]);

    /// <summary>What the window shows; null while the script is building, and after the game has ended.</summary>
    public Texture? Look()
    {
        _window ??= DisplayTools.FindWindow(_process);
        return _window is { } window ? DisplayTools.Grab(window) : null;
    }

    public void Click(Vector2 screenPoint)
    {
        var point = Scale * screenPoint with { Y = Screen.Height - screenPoint.Y };
        DisplayTools.Xdotool($"mousemove --window {_window} {(int)point.X} {(int)point.Y} click 1");
    }

    public int WaitForExit()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }
}
