namespace Game.Foundation;

/// <summary>A set that keeps the newest of equal elements.</summary>
public class JHashSet<T> : HashSet<T>
{
    public new bool Add(T item)
    {
        Remove(item);
        return base.Add(item);
    }
}
