namespace Engine.Spatial;

/// <summary>
/// Makes a round mesh by turning an outline about the y axis. Points are (radius, height), and the surface faces to the
/// right of the outline's direction: outwards where it climbs, upwards where it runs towards the axis.
/// </summary>
public sealed class Lathe(int sides)
{
    private readonly MeshBuilder _mesh = new();

    /// <summary>Adds straight stretches, with a crease where two meet.</summary>
    public Lathe Lines(params ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var along = Vector2.Normalize(points[i] - points[i - 1]);
            var normal = new Vector2(along.Y, -along.X);
            Band(Circle(points[i - 1], normal, 0, Color.White), Circle(points[i], normal, 1, Color.White));
        }

        return this;
    }

    /// <summary>Adds a smooth arc between two elevations, in degrees.</summary>
    public Lathe Arc(Vector2 center, float radius, float from, float to, int steps, Func<float, Color>? colorAt = null)
    {
        var previous = CircleAt(0);
        for (var step = 1; step <= steps; step++)
        {
            var next = CircleAt(step / (float)steps);
            Band(previous, next);
            previous = next;
        }

        return this;

        Turn CircleAt(float progress)
        {
            var elevation = float.Lerp(from, to, progress);
            var (sin, cos) = float.SinCosPi(elevation / 180);
            var outwards = new Vector2(cos, sin);
            var color = colorAt?.Invoke(progress) ?? Color.White;
            return Circle(center + outwards * radius, to > from ? outwards : -outwards, elevation / 180 + 0.5f, color);
        }
    }

    public Mesh Build() => _mesh.Build();

    private Turn Circle(Vector2 point, Vector2 normal, float v, Color color)
    {
        var first = _mesh.VertexCount;
        for (var side = 0; side <= sides; side++)
        {
            var u = side / (float)sides;
            var (sin, cos) = float.SinCosPi(2 * u - 1);
            _mesh.AddVertex(
                new Vector3(point.X * sin, point.Y, point.X * cos),
                new Vector3(normal.X * sin, normal.Y, normal.X * cos),
                color,
                new Vector2(u, v));
        }

        return new Turn(first, IsPoint: point.X == 0);
    }

    private void Band(Turn from, Turn to)
    {
        for (var side = 0; side < sides; side++)
        {
            if (!from.IsPoint)
            {
                _mesh.AddTriangle(from.First + side, from.First + side + 1, to.First + side);
            }

            if (!to.IsPoint)
            {
                _mesh.AddTriangle(from.First + side + 1, to.First + side + 1, to.First + side);
            }
        }
    }

    private readonly record struct Turn(int First, bool IsPoint);
}
