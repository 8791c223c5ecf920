namespace Game.Foundation;

/// <summary>The ordered, duplicate-free listeners that every kind of signal keeps.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private readonly HashSet<TListener> delegates = [];

    // Replaced on every change, never edited, so that a running dispatch keeps the listeners it began with.
    private TListener[] eventHandler = [];

    protected ReadOnlySpan<TListener> Listeners => eventHandler;

    /// <exception cref="ArgumentException">The listener has been added already.</exception>
    public virtual void Add(TListener listener)
    {
        if (!delegates.Add(listener))
        {
            throw new ArgumentException($"The listener {listener.Method.Name} was added twice", nameof(listener));
        }

        eventHandler = [.. eventHandler, listener];
    }

    public virtual void Remove(TListener listener)
    {
        if (delegates.Remove(listener))
        {
            eventHandler = Array.FindAll(eventHandler, other => !other.Equals(listener));
        }
    }

    public virtual void RemoveAllEvents()
    {
        delegates.Clear();
        eventHandler = [];
    }
}
