namespace Streets;

/// <summary>Throws that depend on nothing but a place, so that the place looks the same on every run.</summary>
internal sealed class Dice(long x, long y, int purpose = 0)
{
    private const ulong Golden = 0x9E3779B97F4A7C15;

    private ulong _state = Mix(Mix(Mix((ulong)purpose + Golden) + (ulong)x) + (ulong)y);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (Mix(_state += Golden) >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * Next();

    public bool Chance(float probability) => Next() < probability;

    public Vector2 Offset(float reach) => new(Between(-reach, reach), Between(-reach, reach));

    private static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
