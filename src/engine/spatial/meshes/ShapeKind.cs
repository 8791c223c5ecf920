namespace Engine.Spatial;

/// <summary>The ready-made meshes. Each is centred on its node and one unit across, unless it says otherwise.</summary>
public enum ShapeKind
{
    Cube,
    RoundedBox,
    Sphere,

    /// <summary>A ball of twenty flat faces: a cheap tree top or rock.</summary>
    Boulder,
    Cylinder,
    Cone,

    /// <summary>Two units tall.</summary>
    Capsule,
    Pyramid,

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    Roof,

    /// <summary>Lies flat, a fifth of a unit thick.</summary>
    Torus,

    /// <summary>Stands facing -z, a quarter of a unit thick.</summary>
    Star,

    /// <summary>Lies flat, facing up.</summary>
    Disc,

    /// <summary>Lies flat, facing up.</summary>
    Ring,

    /// <summary>A square that lies flat, facing up.</summary>
    Plane,

    /// <summary>A square that stands facing -z.</summary>
    Quad,

    /// <summary>A sphere seen from inside, with the middle of its texture towards +z.</summary>
    Panorama,
}
