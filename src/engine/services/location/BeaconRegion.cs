namespace Engine.Services;

/// <summary>The beacons that share a UUID; a major or minor number of 0 stands for any.</summary>
public sealed record BeaconRegion(string Label, string Uuid, int Major = 0, int Minor = 0)
{
    public bool Holds(string uuid, int major, int minor) =>
        Uuid.Equals(uuid, StringComparison.OrdinalIgnoreCase)
        && (Major == 0 || Major == major)
        && (Minor == 0 || Minor == minor);
}
