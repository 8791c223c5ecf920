namespace Engine;

/// <summary>One run of the engine on one thread: its scene, its devices and the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly PointerRouter _pointer = new();
    private readonly Queue<Action> _endOfFrame = new();

    /// <summary>Starts a run and makes it the calling thread's current one.</summary>
    public Runtime(Platform platform)
    {
        Platform = platform;
        Time = new FrameTime(platform.Clock);
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No run is on this thread.");

    /// <summary>
    /// Starts a run on another thread and prepares it there, so that the calling thread can do something else
    /// meanwhile; it then enters the run with <see cref="Enter"/>. The run is disposed when preparing it fails.
    /// </summary>
    public static Task<Runtime> StartAside(Platform platform, Action prepare) => Task.Run(() =>
    {
        // A thread that waits for a task that has not started may run it itself.
        var previous = _current;
        var run = new Runtime(platform);
        try
        {
            prepare();
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
        finally
        {
            // The thread goes on to other work, which must not find this run there.
            _current = previous;
        }
    });

    public Platform Platform { get; }

    public FrameTime Time { get; }

    public Scene Scene { get; } = new();

    public InputState Input { get; } = new();

    internal RunSlots Slots { get; } = new();

    /// <summary>Runs one frame; <paramref name="draw"/> is left out when nobody is looking.</summary>
    public void Step(Action? draw = null)
    {
        Time.Advance();
        Platform.Background.Deliver();
        Input.BeginFrame();
        _pointer.Route(Input);
        Scene.Scheduler.RunFrame();
        Scene.Layout.Flush();
        draw?.Invoke();
        for (var waiting = _endOfFrame.Count; waiting > 0; waiting--)
        {
            Log.Guard(_endOfFrame.Dequeue());
        }

        Scene.DestroyDoomed();
    }

    /// <summary>Makes this the calling thread's current run, once the thread that prepared it has let it go.</summary>
    public Runtime Enter()
    {
        _current = this;
        return this;
    }

    /// <summary>Calls back once, after this frame has been drawn and before its destructions.</summary>
    public void AtEndOfFrame(Action callback) => _endOfFrame.Enqueue(callback);

    public void Dispose()
    {
        _current = this;
        Scene.Clear();
        Slots.Dispose();
        _current = null;
    }
}
