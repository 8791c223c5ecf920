namespace Game.Missions;

/// <summary>An item with the normalised words by which it can be found.</summary>
public sealed record ItemEntry<T>(List<string> keywords, T item)
{
    public ItemEntry(T item) : this([], item) { }
}
