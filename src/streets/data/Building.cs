namespace Streets;

/// <summary>A house: an anticlockwise outline followed by its courtyards, and the height of its walls.</summary>
public sealed class Building(float height, params Vector2[][] rings)
{
    public float Height => height;

    public Vector2[][] Rings => rings;

    public Extent Bounds { get; } = Extent.Around(rings[0]);

    /// <summary>How far a pitched roof rises over the walls; only a convex outline can have one.</summary>
    public float RoofHeight { get; init; }

    /// <summary>Picks the house's colours; from 0 to 1.</summary>
    public float Tint { get; init; }
}
