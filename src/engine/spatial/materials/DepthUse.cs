namespace Engine.Spatial;

/// <summary>How a surface hides, and is hidden by, the others.</summary>
public enum DepthUse
{
    /// <summary>Nearer things hide it, and unless it is see-through it hides farther ones.</summary>
    Normal,

    /// <summary>It is painted over whatever was drawn before it, and hides nothing drawn later.</summary>
    Ignore,

    /// <summary>
    /// A picture cut out of its background: nearer things hide it, and wherever it is at least half opaque it hides
    /// farther ones, even see-through ones drawn after it. Where it is less, it is not drawn at all.
    /// </summary>
    Cutout,
}
