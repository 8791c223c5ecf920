/*
 * Keeps one lazily built mesh for each shape kind, so callers that ask for the same kind share one
 * instance. Of looks up the kind and the first request runs Build, which takes angular shapes from
 * Polyhedra, turns a profile on a Lathe for round ones, and makes the two squares here.
 */
namespace Engine.Spatial;

/// <summary>Makes the white mesh of each <see cref="ShapeKind"/>, once.</summary>
public static class Shapes
{
    private const int Sides = 24;
    private const int FlatSides = 40;
    private const int PanoramaSides = 64;
    private const float Half = 0.5f;

    private static readonly IReadOnlyDictionary<ShapeKind, Lazy<Mesh>> Meshes =
        Enum.GetValues<ShapeKind>().ToDictionary(kind => kind, kind => new Lazy<Mesh>(() => Build(kind)));

    /// <summary>
    /// An undeclared value fails in this lookup; the last arm of Build catches a declared kind that
    /// has no shape yet.
    /// </summary>
    public static Mesh Of(ShapeKind kind) => Meshes[kind].Value;

    /// <summary>
    /// Profile points are radius, then height. Their direction decides which side is seen: the
    /// sphere's arc climbs from -90 to 90 degrees and faces out, the panorama's descends and faces
    /// in.
    /// </summary>
    private static Mesh Build(ShapeKind kind) => kind switch
    {
        ShapeKind.Cube => Polyhedra.Cube(),
        ShapeKind.RoundedBox => Polyhedra.RoundedBox(),
        ShapeKind.Boulder => Polyhedra.Icosahedron(),
        ShapeKind.Pyramid => Polyhedra.Pyramid(),
        ShapeKind.Roof => Polyhedra.Roof(),
        ShapeKind.Star => Polyhedra.Star(),
        ShapeKind.Plane => Square(Vector3.UnitZ),
        ShapeKind.Quad => Square(Vector3.UnitY),
        ShapeKind.Sphere => new Lathe(Sides).Arc(Vector2.Zero, Half, -90, 90, Sides / 2).Build(),
        ShapeKind.Cylinder =>
            new Lathe(Sides).Lines(new(0, -Half), new(Half, -Half), new(Half, Half), new(0, Half)).Build(),
        ShapeKind.Cone => new Lathe(Sides).Lines(new(0, -Half), new(Half, -Half), new(0, Half)).Build(),
        ShapeKind.Capsule => new Lathe(Sides)
            .Arc(new(0, -Half), Half, -90, 0, 4)
            .Lines(new(Half, -Half), new(Half, Half))
            .Arc(new(0, Half), Half, 0, 90, 4)
            .Build(),
        ShapeKind.Torus => new Lathe(Sides).Arc(new(0.4f, 0), 0.1f, -180, 180, 8).Build(),
        ShapeKind.Disc => new Lathe(FlatSides).Lines(new(Half, 0), Vector2.Zero).Build(),
        ShapeKind.Ring => new Lathe(FlatSides).Lines(new(Half, 0), new(0.43f, 0)).Build(),
        ShapeKind.Panorama => new Lathe(PanoramaSides).Arc(Vector2.Zero, Half, 90, -90, PanoramaSides / 2).Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static Mesh Square(Vector3 up)
    {
        var mesh = new MeshBuilder();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return mesh.Build();

        // The normal is up crossed with x: z gives +y for the plane, and y gives -z for the quad.
        int Corner(float u, float v) => mesh.AddVertex(
            Vector3.UnitX * (u - Half) + up * (v - Half), Vector3.Cross(up, Vector3.UnitX), Color.White, new(u, v));
    }
}
