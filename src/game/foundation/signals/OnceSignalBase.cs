namespace Game.Foundation;

/// <summary>A signal whose listeners can ask to be dropped after the next dispatch.</summary>
public abstract class OnceSignalBase<TListener> : SignalBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> onces = [];

    public virtual void Once(TListener listener)
    {
        Add(listener);
        onces.Add(listener);
    }

    public void RemoveOnces()
    {
        foreach (var listener in onces)
        {
            Remove(listener);
        }

        onces.Clear();
    }
}
