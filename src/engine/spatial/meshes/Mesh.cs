namespace Engine.Spatial;

/// <summary>
/// Triangles, wound clockwise seen from their front. A mesh never changes, so any thread may make one and any number
/// of renderers may share it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        Bounds = Measure(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public Bounds Bounds { get; }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
