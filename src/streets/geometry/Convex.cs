namespace Streets;

/// <summary>Cuts convex rings that run anticlockwise. A ring that is cut away entirely comes back empty.</summary>
public static class Convex
{
    private const float SamePoint = 0.01f;

    /// <summary>The part of a ring on the side of a line that its normal points to.</summary>
    public static Vector2[] Keep(Vector2[] ring, Vector2 onLine, Vector2 normal)
    {
        var kept = new List<Vector2>(ring.Length + 1);
        for (var i = 0; i < ring.Length; i++)
        {
            var (from, to) = (ring[i], ring[(i + 1) % ring.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - onLine, normal), Vector2.Dot(to - onLine, normal));
            if (fromSide >= -SamePoint)
            {
                kept.Add(from);
            }

            if (MathF.Min(fromSide, toSide) < -SamePoint && MathF.Max(fromSide, toSide) > SamePoint)
            {
                kept.Add(Vector2.Lerp(from, to, fromSide / (fromSide - toSide)));
            }
        }

        return kept.Count < 3 ? [] : [.. kept];
    }

    public static Vector2[] Inset(Vector2[] ring, float margin)
    {
        var inner = ring;
        foreach (var (from, to) in Planar.Edges(ring))
        {
            var inward = Planar.LeftOf(to - from);
            inner = Keep(inner, from + inward * margin, inward);
        }

        return inner;
    }

    public static Vector2[] Within(Vector2[] ring, Extent extent)
    {
        var bounds = Extent.Around(ring);
        if (extent.Contains(bounds.Min) && extent.Contains(bounds.Max))
        {
            return ring;
        }

        if (!extent.Touches(bounds))
        {
            return [];
        }

        var northEast = Keep(Keep(ring, extent.Min, Vector2.UnitX), extent.Min, Vector2.UnitY);
        return Keep(Keep(northEast, extent.Max, -Vector2.UnitX), extent.Max, -Vector2.UnitY);
    }

    /// <summary>The chord from a point on a ring's outline straight across the ring.</summary>
    public static Vector2[] Chord(Vector2[] ring, Vector2 from, Vector2 direction)
    {
        var length = float.MaxValue;
        foreach (var (a, b) in Planar.Edges(ring))
        {
            var inward = Planar.LeftOf(b - a);
            var approach = -Vector2.Dot(direction, inward);
            if (approach > SamePoint)
            {
                length = MathF.Min(length, Vector2.Dot(from - a, inward) / approach);
            }
        }

        return [from, from + direction * length];
    }
}
