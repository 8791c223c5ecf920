/*
 * Keeps durations as they come and works out each statistic afresh when asked; with none added,
 * the statistics throw.
 */
namespace Tools;

/// <summary>A series of durations, summed up in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Mean => _milliseconds.Average();

    public double Median => Percentile(50);

    public double Longest => _milliseconds.Max();

    public void Add(TimeSpan duration) => _milliseconds.Add(duration.TotalMilliseconds);

    /// <summary>
    /// Takes the nearest rank, without interpolating: of 10 durations, 50 gives index 4, the fifth
    /// shortest, and 95 gives index 9, the longest. A percent of 0 gives index -1, which throws.
    /// </summary>
    public double Percentile(int percent) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * percent / 100.0) - 1);

    public override string ToString() =>
        FormattableString.Invariant($"median {Median:0.0}, longest {Longest:0.0}, {_milliseconds.Count} frames");
}
