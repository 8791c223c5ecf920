namespace Game.Foundation;

/// <summary>An event that tells its listeners who sent it.</summary>
public class Signal<T>(T source) : SignalBase<Action<T, EventArgs>>
{
    public void Dispatch() => OnDispatch(EventArgs.Empty);

    public void OnDispatch(EventArgs arguments)
    {
        foreach (var listener in Listeners)
        {
            listener(source, arguments);
        }
    }
}
