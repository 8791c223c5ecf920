namespace Streets;

/// <summary>Carries ground plans, which are seen from above with north up, into the 3D world.</summary>
internal static class MeshBuilderExtensions
{
    public static Vector3 At(this Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>Adds a level face over a convex ring that runs anticlockwise.</summary>
    public static void AddFloor(this MeshBuilder mesh, Vector2[] ring, Vector2 origin, float height, Color color)
    {
        var first = mesh.VertexCount;
        foreach (var point in ring)
        {
            mesh.AddVertex((point - origin).At(height), Vector3.UnitY, color);
        }

        for (var next = 2; next < ring.Length; next++)
        {
            mesh.AddTriangle(first, first + next, first + next - 1);
        }
    }
}
