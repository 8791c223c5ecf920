namespace Tests.Host;

/// <summary>Waits for the display and keeps it: SDL serves one thread, and another window steals clicks.</summary>
public sealed class DisplayLock : IDisposable
{
    private readonly Mutex _mutex;

    public DisplayLock()
    {
        var display = Uri.EscapeDataString(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        _mutex = new Mutex(initiallyOwned: false, $"ambrivo-test-window-{display}");
        try
        {
            _mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // Its last owner died, which leaves the display free.
        }
    }

    public void Dispose()
    {
        _mutex.ReleaseMutex();
        _mutex.Dispose();
    }
}
