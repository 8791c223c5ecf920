namespace Tests.Host;

/// <summary>A seeded random source whose next draws a test can dictate.</summary>
public sealed class TestRandom() : RandomSource(seed: 1)
{
    private readonly Queue<double> _scripted = new();

    /// <summary>Makes these the next draws, each from 0 up to 1.</summary>
    public void Script(params double[] draws) => Array.ForEach(draws, _scripted.Enqueue);

    public override double NextDouble() => _scripted.TryDequeue(out var draw) ? draw : base.NextDouble();
}
