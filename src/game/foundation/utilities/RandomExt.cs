namespace Game.Foundation;

/// <summary>Draws numbers from a range.</summary>
public static class RandomExt
{
    public static double NextInRange(this RandomSource random, double min, double max) =>
        min + (max - min) * random.NextDouble();
}
