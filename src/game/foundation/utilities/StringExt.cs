namespace Game.Foundation;

/// <summary>Joins texts as a sentence lists them.</summary>
public static class StringExt
{
    /// <exception cref="ArgumentOutOfRangeException">The list is empty.</exception>
    public static string Join(IReadOnlyList<string> list, string delimiter, string? lastJoinDelimiter = null)
    {
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        var head = string.Join(delimiter, list.SkipLast(1));
        var last = string.IsNullOrEmpty(lastJoinDelimiter) ? delimiter : lastJoinDelimiter;
        return head.Length == 0 ? list[^1] : head + last + list[^1];
    }
}
