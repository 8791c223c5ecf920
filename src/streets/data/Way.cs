namespace Streets;

/// <summary>A street, footpath or river: a centre line and a width in metres.</summary>
public sealed class Way(Surface surface, float width, params Vector2[] points)
{
    public Surface Surface => surface;

    public float Width => width;

    public Vector2[] Points => points;

    public Extent Bounds { get; } = Extent.Around(points).Grown(width / 2);

    public bool Passes(Vector2 point, float margin) =>
        Bounds.Grown(margin).Contains(point)
        && points.Skip(1).Where((to, i) => Planar.Distance(points[i], to, point) < width / 2 + margin).Any();
}
