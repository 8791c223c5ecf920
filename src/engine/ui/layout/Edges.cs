namespace Engine.UI;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Top, float Right, float Bottom, float Left)
{
    /// <summary>The left or the top one.</summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Sum(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
