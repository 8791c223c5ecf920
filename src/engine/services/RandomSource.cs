namespace Engine.Services;

/// <summary>The game's only source of chance; the same seed gives the same sequence.</summary>
public class RandomSource(int? seed = null)
{
    private readonly Random _random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();

    /// <summary>A number from 0 up to, but not including, 1. Every other draw is made from this one.</summary>
    public virtual double NextDouble() => _random.NextDouble();

    /// <summary>
    /// A whole number from the minimum up to, but not including, the maximum; the minimum if they meet.
    /// </summary>
    public int Range(int min, int maxExclusive) => (int)(min + (long)(NextDouble() * ((long)maxExclusive - min)));

    public float Range(float min, float max) => (float)(min + NextDouble() * (max - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
