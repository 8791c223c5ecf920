namespace Game.Foundation;

/// <summary>A pair of values.</summary>
public sealed record Tuple<T1, T2>(T1 first, T2 second);
