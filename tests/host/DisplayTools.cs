using System.Diagnostics;

namespace Tests.Host;

/// <summary>Works and watches the display from outside the process.</summary>
public static class DisplayTools
{
    /// <summary>Runs an xdotool command, and says whether it succeeded.</summary>
    public static bool Xdotool(string command) => TryRun("xdotool", command) is not null;

    /// <summary>The id of the window that a process shows, if it shows one.</summary>
    public static long? FindWindow(Process owner) =>
        long.TryParse(TryRun("xdotool", $"search --onlyvisible --limit 1 --pid {owner.Id}"), out var id) ? id : null;

    /// <summary>What a window shows, or null if it has gone.</summary>
    public static Texture? Grab(long window) => Texture.Decode(TryRun(
        "ffmpeg",
        $"-nostdin -f x11grab -draw_mouse 0 -window_id {window} -i {Environment.GetEnvironmentVariable("DISPLAY")} "
        + "-frames:v 1 -c:v png -f image2pipe -"));

    private static byte[]? TryRun(string tool, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.BeginErrorReadLine();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }
}
