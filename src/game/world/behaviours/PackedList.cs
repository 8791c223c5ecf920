using System.Runtime.InteropServices;

namespace Game.World;

/// <summary>
/// One entry for each member, packed side by side so that a walk over all of them each frame reads no node. Each member
/// keeps the place of its entry, which changes when another leaves.
/// </summary>
internal sealed class PackedList<TMember, TEntry>(Func<TEntry, TMember> memberOf)
    where TMember : class, IPacked
    where TEntry : struct
{
    private readonly List<TEntry> _entries = [];

    public Span<TEntry> All => CollectionsMarshal.AsSpan(_entries);

    public ref TEntry this[TMember member] => ref All[member.Slot];

    public void Add(TMember member, TEntry entry)
    {
        member.Slot = _entries.Count;
        _entries.Add(entry);
    }

    /// <summary>Takes the member's entry out, and gives it.</summary>
    public TEntry Remove(TMember member)
    {
        var (removed, last) = (_entries[member.Slot], _entries[^1]);
        _entries[member.Slot] = last;
        memberOf(last).Slot = member.Slot;
        _entries.RemoveAt(_entries.Count - 1);
        return removed;
    }
}
