namespace Engine.Spatial;

/// <summary>Gathers triangles into a mesh, on any thread. Corners go clockwise seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    /// <summary>Adds a corner for triangles to share, and gives its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        _vertices.Add(new Vertex(position, normal, Color32.From(color), uv));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        // The graphics driver would read past the end of the vertices.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(
            Math.Max((uint)a, Math.Max((uint)b, (uint)c)), (uint)_vertices.Count, "index");
        _indices.AddRange(a, b, c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a flat convex face of one colour: a triangle, a quad or more.</summary>
    public void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = FaceNormal(corners[0], corners[1], corners[2]);
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, color);
        }

        for (var next = 2; next < corners.Length; next++)
        {
            AddTriangle(first, first + next - 1, first + next);
        }
    }

    /// <summary>Merges in a placed and tinted copy of another mesh, so that many things are drawn in one go.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Color tint)
    {
        var first = _vertices.Count;
        var normals = NormalMatrix.Of(placement);
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(
                Vector3.Transform(vertex.Position, placement),
                UnitOrUp(Vector3.TransformNormal(vertex.Normal, normals)),
                vertex.Color.ToColor() * tint,
                vertex.Uv);
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
        }
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>The direction that a clockwise triangle faces.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => UnitOrUp(Vector3.Cross(b - a, c - a));

    private static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitY;
}
