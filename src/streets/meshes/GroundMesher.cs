namespace Streets;

/// <summary>Lays a tile's parks, water and streets flat, in metres from the tile's south-west corner.</summary>
internal sealed class GroundMesher
{
    /// <summary>Each surface lies this far over the one before: enough to tell them apart in the distance.</summary>
    private const float LayerStep = 0.05f;
    private const int JointCorners = 8;
    private const float SharpBend = 0.9f;

    private readonly MeshBuilder _mesh = new();
    private readonly Extent _frame;

    private GroundMesher(Extent frame) => _frame = frame;

    public static Mesh Build(StreetTile tile)
    {
        var mesher = new GroundMesher(tile.Frame);
        tile.Areas.ForEach(area => Array.ForEach(area.ConvexPieces, piece => mesher.Lay(piece, area.Surface)));
        tile.Ways.ForEach(mesher.Lay);
        return mesher._mesh.Build();
    }

    private void Lay(Way way)
    {
        var (points, half) = (way.Points, way.Width / 2);
        var previous = Vector2.Zero;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (from == to)
            {
                continue;
            }

            var left = Planar.LeftOf(to - from);
            Lay([from - left * half, to - left * half, to + left * half, from + left * half], way.Surface);
            Lay(Joint(from, previous, left, half), way.Surface);
            previous = left;
        }

        Lay(Planar.Circle(points[^1], half, JointCorners), way.Surface);
    }

    /// <summary>Fills the gap where a way turns: a wedge for a gentle bend, a disc for a sharp one or an end.</summary>
    private static Vector2[] Joint(Vector2 at, Vector2 leftBefore, Vector2 leftAfter, float half)
    {
        if (Vector2.Dot(leftBefore, leftAfter) < SharpBend)
        {
            return Planar.Circle(at, half, JointCorners);
        }

        return Planar.Cross(leftBefore, leftAfter) > 0
            ? [at, at - leftBefore * half, at - leftAfter * half]
            : [at, at + leftAfter * half, at + leftBefore * half];
    }

    private void Lay(Vector2[] piece, Surface surface)
    {
        var height = (surface - Surface.Street - 1) * LayerStep;
        _mesh.AddFloor(Convex.Within(piece, _frame), _frame.Min, height, StreetPalette.Of(surface));
    }
}
