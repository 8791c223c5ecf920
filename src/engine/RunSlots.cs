/*
 * Hands out slot numbers across the process and keeps one run's values under them, disposing those
 * that can be when the run's slots are disposed.
 */
namespace Engine;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int _reserved;
    private (bool IsSet, object? Value)[] _slots = new (bool, object?)[64];

    public static int Reserve() => Interlocked.Increment(ref _reserved);

    /// <summary>
    /// The flag tells a stored null from a value not yet made.
    /// </summary>
    public bool TryGet(int slot, out object? value)
    {
        (var isSet, value) = slot < _slots.Length ? _slots[slot] : default;
        return isSet;
    }

    public void Set(int slot, object? value)
    {
        if (slot >= _slots.Length)
        {
            // Slots count from 1, so doubling makes room: slot 64 grows the array to 128.
            Array.Resize(ref _slots, slot * 2);
        }

        _slots[slot] = (true, value);
    }

    public void Dispose()
    {
        foreach (var (_, value) in _slots)
        {
            (value as IDisposable)?.Dispose();
        }
    }
}
