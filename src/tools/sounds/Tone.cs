namespace Tools;

/// <summary>One sound: how long it rings, and its pressure at each moment from its start.</summary>
internal sealed record Tone(double Seconds, Func<double, double> Wave);
