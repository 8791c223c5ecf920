using System.Diagnostics;
using System.Reflection;
using Desktop;
using Desktop.Windowing;

namespace Tools;

/// <summary>The game or a tool in a process of its own, which is ended when this is disposed.</summary>
internal sealed class DotnetProcess : IDisposable
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TaskCompletionSource<TimeSpan> _firstFrame = new();
    private readonly Process _process;

    private DotnetProcess(Assembly program, IEnumerable<string> arguments)
    {
        var start = StartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var sinceStart = Stopwatch.StartNew();
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                _firstFrame.TrySetException(new InvalidOperationException($"No frame was shown.\n{Errors}"));
            }
            else if (line.Data.EndsWith(GameWindow.FirstFrameShown, StringComparison.Ordinal))
            {
                _firstFrame.TrySetResult(sinceStart.Elapsed);
            }
        };
        _process.ErrorDataReceived += (_, line) => Errors += $"{line.Data}\n";
        _process.Start();
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public int Id => _process.Id;

    /// <summary>What it has written to its error stream.</summary>
    public string Errors { get; private set; } = "";

    public double WorkingSetMegabytes => Refreshed.WorkingSet64 / Megabyte;

    public double PeakWorkingSetMegabytes => Refreshed.PeakWorkingSet64 / Megabyte;

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public static DotnetProcess StartGame(params string[] arguments) => new(typeof(GameCommand).Assembly, arguments);

    public static DotnetProcess StartTool(params string[] arguments) => new(typeof(DotnetProcess).Assembly, arguments);

    /// <summary>Runs a tool on this terminal, and gives its exit code.</summary>
    public static int RunTool(IEnumerable<string> arguments)
    {
        using var tool = Process.Start(StartInfo(typeof(DotnetProcess).Assembly, arguments))!;
        tool.WaitForExit();
        return tool.ExitCode;
    }

    /// <summary>Waits for the first frame, and gives the time from the start of the process to it.</summary>
    public TimeSpan WaitForFirstFrame() => _firstFrame.Task.WaitAsync(Patience).GetAwaiter().GetResult();

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    private static ProcessStartInfo StartInfo(Assembly program, IEnumerable<string> arguments) =>
        new("dotnet", [program.Location, .. arguments]);
}
