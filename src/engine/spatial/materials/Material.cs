namespace Engine.Spatial;

/// <summary>How a surface looks. Renderers share materials: change a <see cref="Copy"/> to change only one.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Whether the texture starts again beyond its edges, as a model's may need.</summary>
    public bool Repeats { get; set; }

    public bool Lit { get; set; } = true;

    public bool Fogged { get; set; } = true;

    /// <summary>Whether the alpha of its texture and vertices counts. That of its colour always does.</summary>
    public bool Transparent { get; set; }

    public Sides Sides { get; set; }

    public DepthUse Depth { get; set; }

    /// <summary>
    /// Solid things are drawn first, from near to far, and then see-through ones from far to near; a lower order comes
    /// first among either. A negative order is a backdrop, drawn before all the rest.
    /// </summary>
    public int Order { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
