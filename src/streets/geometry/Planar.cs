namespace Streets;

/// <summary>Measures of segments and rings on the ground. A ring does not repeat its first point.</summary>
public static class Planar
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit vector that points to the left of a direction.</summary>
    public static Vector2 LeftOf(Vector2 direction) => Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    /// <summary>Positive for a ring that runs anticlockwise.</summary>
    public static float SignedArea(Vector2[] ring)
    {
        var twice = 0f;
        for (var i = 2; i < ring.Length; i++)
        {
            twice += Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        }

        return twice / 2;
    }

    public static Vector2 Middle(Vector2[] ring) => ring.Aggregate(Vector2.Add) / ring.Length;

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] ring) =>
        ring.Select((point, i) => (point, ring[(i + 1) % ring.Length]));

    public static Vector2[] Circle(Vector2 center, float radius, int corners) =>
        [.. Enumerable.Range(0, corners)
            .Select(i => MathF.SinCos(MathF.Tau * i / corners))
            .Select(turn => center + new Vector2(turn.Cos, turn.Sin) * radius)];

    public static bool Encloses(Vector2[] ring, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
        {
            var (a, b) = (ring[previous], ring[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Where a segment comes nearest to a point, from 0 at its start to 1 at its end.</summary>
    public static float NearestAlong(Vector2 from, Vector2 to, Vector2 point)
    {
        var squared = Vector2.DistanceSquared(from, to);
        return squared > 0 ? Math.Clamp(Vector2.Dot(point - from, to - from) / squared, 0, 1) : 0;
    }

    public static float Distance(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Distance(point, Vector2.Lerp(from, to, NearestAlong(from, to, point)));
}
