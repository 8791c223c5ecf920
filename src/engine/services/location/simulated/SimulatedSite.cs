namespace Engine.Services;

/// <summary>The place that a simulated visitor walks: where they start, and the beacons that hang there.</summary>
public sealed record SimulatedSite(SimulatedPlace Start, IReadOnlyList<SimulatedBeacon> Beacons);
