namespace Game.Foundation;

/// <summary>An event without arguments, whose listeners run at once in the order they were added.</summary>
public class Signal : OnceSignalBase<Action>, ISignal
{
    public void Dispatch()
    {
        OnDispatch();
        RemoveOnces();
    }

    /// <summary>Calls the listeners and keeps those that were added with <c>Once</c>.</summary>
    public void OnDispatch()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }
}
