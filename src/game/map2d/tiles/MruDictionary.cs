namespace Game.Map2D;

/// <summary>A dictionary that makes room by dropping its oldest entry, however lately that was read.</summary>
public sealed class MruDictionary<K, V>(int maxCapacity) where K : notnull
{
    private readonly Queue<K> items = new(maxCapacity);
    private readonly Dictionary<K, V> dictionary = new(maxCapacity);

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
            dictionary.Remove(evicted = items.Dequeue());
        }

        items.Enqueue(key);
        dictionary[key] = value;
        return evicted;
    }

    public bool ContainsKey(K key) => dictionary.ContainsKey(key);

    public V GetValue(K key) => dictionary[key];

    public int Count() => items.Count;

    public bool isFull() => Count() == maxCapacity;
}
