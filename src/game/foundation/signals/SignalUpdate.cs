namespace Game.Foundation;

/// <summary>An event that remembers its last value and replays it to each new listener.</summary>
public class SignalUpdate<T> : OnceSignalBase<Action<T>>, ISignalR<T>
{
    private T? lastValue;

    public override void Add(Action<T> listener) => Add(listener, getCachedValue: true);

    public void Add(Action<T> listener, bool getCachedValue)
    {
        base.Add(listener);
        if (getCachedValue && lastValue is not null)
        {
            listener(lastValue);
        }
    }

    public override void Once(Action<T> listener)
    {
        if (lastValue is null)
        {
            base.Once(listener);
        }
        else
        {
            listener(lastValue);
        }
    }

    public void Dispatch(T value)
    {
        OnDispatch(value);
        RemoveOnces();
        lastValue = value;
    }

    /// <summary>Calls the listeners without remembering the value.</summary>
    public void OnDispatch(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }
}
