namespace Game.Missions;

/// <summary>A found item and how far off the match was; two are equal when their items are.</summary>
public sealed record ItemResult<T>(float distance, T item) where T : notnull
{
    public bool Equals(ItemResult<T>? other) => other is not null && item.Equals(other.item);

    public override int GetHashCode() => item.GetHashCode();
}
