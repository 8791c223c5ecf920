namespace Game.Map2D;

/// <summary>A dictionary that makes room by dropping its oldest entry, however lately that was read.</summary>
public sealed class MruDictionary<K, V>(int maxCapacity) where K : notnull
{
    private readonly Queue<MruItem> items = new(maxCapacity);
    private readonly Dictionary<K, MruItem> dictionary = new(maxCapacity);

    /// <returns>The key that was dropped, if any was.</returns>
    public K? Add(K key, V value)
    {
        if (ContainsKey(key))
        {
            throw new ArgumentException("An item with the same key already exists.");
        }

        K? evicted = default;
        if (isFull())
        {
            evicted = items.Dequeue().Key;
            dictionary.Remove(evicted);
        }

        dictionary[key] = new MruItem(key, value);
        items.Enqueue(dictionary[key]);
        return evicted;
    }

    public bool ContainsKey(K key) => dictionary.ContainsKey(key);

    public V GetValue(K key) => dictionary[key].Value;

    public int Count() => items.Count;

    public bool isFull() => Count() == maxCapacity;

    private sealed record MruItem(K Key, V Value);
}
