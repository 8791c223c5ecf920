/*
 * Builds flat-faced and box-like meshes that fit a one-unit cube around the origin. The gables,
 * the icosahedron and the star list their corners face by face, while both boxes go through Box,
 * which lays a grid of vertices over each of six sides. Corners run clockwise as seen from
 * outside, in left-handed space, and a new face must do the same to turn outwards.
 */
namespace Engine.Spatial;

/// <summary>Makes the shapes that are not round.</summary>
internal static class Polyhedra
{
    private const float Half = 0.5f;

    private static readonly Vector3 SouthWest = new(-Half, -Half, -Half);
    private static readonly Vector3 SouthEast = new(Half, -Half, -Half);
    private static readonly Vector3 NorthEast = new(Half, -Half, Half);
    private static readonly Vector3 NorthWest = new(-Half, -Half, Half);

    public static Mesh Cube() => Box([-Half, Half], cornerRadius: 0);

    public static Mesh RoundedBox()
    {
        const float radius = 0.2f;
        const float flat = Half - radius;
        // 0.41 is nearly the tangent of 22.5 degrees, so this grid line tilts the normal about
        // half of the 45 degrees between the flat part and the edge.
        const float halfway = flat + radius * 0.41f;
        return Box([-Half, -halfway, -flat, flat, halfway, Half], radius);
    }

    public static Mesh Pyramid() => Gable(Vector3.UnitY * Half, Vector3.UnitY * Half);

    public static Mesh Roof() => Gable(new Vector3(0, Half, -Half), new Vector3(0, Half, Half));

    public static Mesh Icosahedron()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Even steps use the top pole and odd ones the bottom, where left and right swap to
            // keep the face outwards. Step 0 joins belt points 0 and 2 to the top, then to point 1
            // below; ten steps make twenty faces.
            var (pole, left, right) = i % 2 == 0 ? (Half, i, i + 2) : (-Half, i + 2, i);
            mesh.AddFace(Color.White, Belt(left), Belt(right), Vector3.UnitY * pole);
            mesh.AddFace(Color.White, Belt(right), Belt(left), Belt(i + 1));
        }

        return mesh.Build();

        static Vector3 Belt(int index)
        {
            // Points stand 36 degrees apart, even ones high and odd ones low. Indices 10 and 11
            // come round to 0 and 1 with the same parity.
            var (sin, cos) = float.SinCosPi(index / 5f);
            return Vector3.Normalize(new Vector3(sin, index % 2 == 0 ? Half : -Half, cos)) * Half;
        }
    }

    public static Mesh Star()
    {
        var mesh = new MeshBuilder();
        var bulge = Vector3.UnitZ / 8;
        for (var i = 0; i < 10; i++)
        {
            mesh.AddFace(Color.White, -bulge, Outline(i), Outline(i + 1));
            mesh.AddFace(Color.White, bulge, Outline(i + 1), Outline(i));
        }

        return mesh.Build();

        static Vector3 Outline(int index)
        {
            var (sin, cos) = float.SinCosPi(index / 5f);
            return new Vector3(sin, cos, 0) * (index % 2 == 0 ? Half : Half / 2);
        }
    }

    private static Mesh Gable(Vector3 south, Vector3 north)
    {
        var mesh = new MeshBuilder();
        mesh.AddFace(Color.White, SouthWest, SouthEast, NorthEast, NorthWest);
        mesh.AddFace(Color.White, SouthWest, south, SouthEast);
        mesh.AddFace(Color.White, NorthEast, north, NorthWest);
        mesh.AddFace(Color.White, NorthEast, SouthEast, south);
        mesh.AddFace(Color.White, SouthWest, NorthWest, north);
        // A pyramid's ridge is a single point, so these two triangles would have no area.
        if (south != north)
        {
            mesh.AddFace(Color.White, NorthEast, south, north);
            mesh.AddFace(Color.White, SouthWest, north, south);
        }

        return mesh.Build();
    }

    private static Mesh Box(float[] grid, float cornerRadius)
    {
        var mesh = new MeshBuilder();
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            AddBoxSide(mesh, axis, grid, cornerRadius);
            AddBoxSide(mesh, -axis, grid, cornerRadius);
        }

        return mesh.Build();
    }

    private static void AddBoxSide(MeshBuilder mesh, Vector3 facing, float[] grid, float cornerRadius)
    {
        // Must not be parallel to the facing, or the cross product below is zero.
        var up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Cross(facing, up);
        var core = Bounds.Around(Vector3.Zero, new Vector3(1 - 2 * cornerRadius));
        var first = mesh.VertexCount;
        foreach (var y in grid)
        {
            foreach (var x in grid)
            {
                var onCube = facing * Half + right * x + up * y;
                var onCore = core.ClosestPoint(onCube);
                // Without a radius the core fills the cube and the difference is zero, which has
                // no direction to normalize.
                var normal = cornerRadius > 0 ? Vector3.Normalize(onCube - onCore) : facing;
                mesh.AddVertex(onCore + normal * cornerRadius, normal, Color.White, new Vector2(x + Half, y + Half));
            }
        }

        for (var row = 1; row < grid.Length; row++)
        {
            for (var column = 1; column < grid.Length; column++)
            {
                // The top right corner of a cell; one row back lies below it, one index back to
                // its left.
                var corner = first + row * grid.Length + column;
                mesh.AddQuad(corner, corner - grid.Length, corner - grid.Length - 1, corner - 1);
            }
        }
    }
}
