namespace Game.Foundation;

/// <summary>An event that carries one value to its listeners.</summary>
public class SignalR<T> : SignalBase<Action<T>>, ISignalR<T>
{
    public void Dispatch(T value) => OnDispatch(value);

    public void OnDispatch(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }
}
