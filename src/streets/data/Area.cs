namespace Streets;

/// <summary>A park, square or stretch of water: an anticlockwise outline followed by its holes.</summary>
public sealed class Area(Surface surface, params Vector2[][] rings)
{
    private Vector2[][]? _pieces;

    public Surface Surface => surface;

    public Vector2[][] Rings => rings;

    public Extent Bounds { get; } = Extent.Around(rings[0]);

    /// <summary>Kept, because one river or wood reaches into many tiles.</summary>
    public Vector2[][] ConvexPieces => _pieces ??= Triangulation.ConvexPieces(rings);

    public bool Covers(Vector2 point) =>
        Bounds.Contains(point) && rings.Count(ring => Planar.Encloses(ring, point)) % 2 == 1;
}
