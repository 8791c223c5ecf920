namespace Streets;

/// <summary>A house or tree that can get in the way of the view. Its mesh is centred on its foot.</summary>
public sealed class Solid(Mesh mesh, Vector2 foot, Vector2[] outline, bool isTree)
{
    private const float ProbeStep = 3;

    private readonly Extent _bounds = Extent.Around(outline);

    public Mesh Mesh => mesh;

    public Vector2 Foot => foot;

    public bool IsTree => isTree;

    /// <summary>Whether it stands on or before a figure of the given radius, seen from an eye.</summary>
    public bool Hides(Vector2 figure, float radius, Vector3 eye)
    {
        var reach = SightClears(mesh.Bounds.Max.Y, figure, eye);
        if (!Extent.Around([figure, reach]).Grown(radius).Touches(_bounds))
        {
            return false;
        }

        var steps = 1 + (int)(Vector2.Distance(figure, reach) / ProbeStep);
        for (var step = 0; step <= steps; step++)
        {
            if (IsNear(Vector2.Lerp(figure, reach, (float)step / steps), radius))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where, on the ground, the line from a figure's feet to an eye has climbed to a height.</summary>
    internal static Vector2 SightClears(float height, Vector2 figure, Vector3 eye) =>
        Vector2.Lerp(figure, new Vector2(eye.X, eye.Z), Math.Min(1, height / Math.Max(1, eye.Y)));

    private bool IsNear(Vector2 point, float radius) =>
        Planar.Encloses(outline, point)
        || Planar.Edges(outline).Any(edge => Planar.Distance(edge.From, edge.To, point) < radius);
}
