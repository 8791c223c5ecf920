namespace Engine.Scenes;

/// <summary>A component's sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _lastFrame = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Halts it where it is. Starting the same steps again goes on from after the interrupted wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        IsRunning &= !_owner.IsDestroyed && _owner.Node.ActiveInHierarchy;
        if (!IsRunning || _lastFrame == FrameTime.Current.Frame)
        {
            return;
        }

        _lastFrame = FrameTime.Current.Frame;
        try
        {
            if (_wait.IsOver)
            {
                var hasMore = _steps.MoveNext();
                IsRunning &= hasMore;
                _wait = hasMore ? _steps.Current : default;
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }
}
