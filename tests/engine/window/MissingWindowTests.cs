/*
 * Starts the game as a process of its own without the two display variables and checks its message
 * and exit code; outside Linux it returns without checking anything.
 */
using System.Diagnostics;
using Desktop.Windowing;

namespace Tests.EngineLayer;

public sealed class MissingWindowTests
{
    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneSentenceAndFails()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]);
        start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        // Reading to the end before waiting keeps a full pipe from blocking both processes.
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.Equal("The game needs a display to open its window on, and none was found.", complaint);
        Assert.Equal(1, game.ExitCode);
    }
}
