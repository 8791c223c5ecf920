namespace Game.Foundation;

/// <summary>Counts down in fixed steps of game time. Calls made in the wrong state are ignored.</summary>
public class CountDown : Component, Recyclable
{
    private float timerValue;
    private float currentValue;
    private float grain;
    private Action<float>? onStart;
    private Action<float>? onTick;
    private Action? onEnd;
    private IEnumerator<Wait>? _count;
    private Routine? _routine;

    public CountDownState State { get; private set; }

    public void Setup(float time, Action<float>? onTick, Action<float>? onStart, Action? onEnd, float grain)
    {
        _routine?.Stop();
        timerValue = currentValue = time;
        (this.onTick, this.onStart, this.onEnd, this.grain) = (onTick, onStart, onEnd, grain);
        State = CountDownState.NotStarted;
    }

    public void Run()
    {
        if (State == CountDownState.NotStarted)
        {
            State = CountDownState.Started;
            currentValue = timerValue;
            onStart?.Invoke(timerValue);
            Continue(Count());
        }
    }

    public void Stop()
    {
        if (State == CountDownState.Started)
        {
            State = CountDownState.Paused;
            _routine?.Stop();
        }
    }

    /// <summary>Goes on with a tick at once: the interrupted interval counts as elapsed.</summary>
    public void Resume()
    {
        if (State == CountDownState.Paused && _count is not null)
        {
            State = CountDownState.Started;
            Continue(_count);
        }
    }

    public virtual void Recycle() => (timerValue, currentValue, onStart, onEnd) = (0, 0, null, null);

    private void Continue(IEnumerator<Wait> count)
    {
        _routine = StartRoutine(_count = count);

        // A callback may have asked to stop before there was a routine to stop.
        if (State == CountDownState.Paused)
        {
            _routine.Stop();
        }
    }

    private IEnumerator<Wait> Count()
    {
        while (currentValue > 0)
        {
            yield return Wait.Seconds(grain);
            currentValue -= grain;
            onTick?.Invoke(currentValue);
        }

        State = CountDownState.NotStarted;
        onEnd?.Invoke();
    }
}
