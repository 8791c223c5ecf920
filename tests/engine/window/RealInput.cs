using System.Diagnostics;

namespace Tests.EngineLayer;

/// <summary>Works the display's own mouse and keyboard, from outside the process.</summary>
internal sealed class RealInput(TestHost host)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public void Click(Vector2 screenPoint) => Send($"{MoveTo(screenPoint)} click 1");

    public void WheelDown(Vector2 screenPoint) => Send($"{MoveTo(screenPoint)} click 5");

    public void Type(string text) => Send($"type \"{text}\"");

    public void PressKey(string name) => Send($"key {name}");

    /// <summary>Real events take real time to arrive, whatever the stepped clock says.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "The window did not answer.");
            Thread.Sleep(5);
            host.Step();
        }

        host.Wait(0.5);
    }

    private static void Send(string command) => Assert.True(DisplayTools.Xdotool(command));

    private string MoveTo(Vector2 screenPoint)
    {
        var point = host.Window!.ToDesktop(screenPoint);
        return $"mousemove {(int)point.X} {(int)point.Y}";
    }
}
