namespace Engine.Spatial;

/// <summary>On a camera's node, the light of all that it sees. A camera without one has this soft noon.</summary>
public sealed class Sunlight : Component
{
    /// <summary>The way that the light travels, in the world.</summary>
    public Vector3 Direction { get; set; } = new(0.45f, -0.8f, 0.4f);

    /// <summary>What is added to <see cref="Ambient"/> on a surface that faces the sun.</summary>
    public Color Color { get; set; } = new(0.28f, 0.27f, 0.24f);

    /// <summary>The light that reaches every surface.</summary>
    public Color Ambient { get; set; } = new(0.78f, 0.79f, 0.82f);
}
