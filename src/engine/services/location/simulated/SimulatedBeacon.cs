namespace Engine.Services;

/// <summary>A beacon of a simulated site.</summary>
public sealed record SimulatedBeacon(string Uuid, int Major, int Minor, SimulatedPlace Place);
