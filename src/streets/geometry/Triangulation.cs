using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Streets;

/// <summary>Breaks an outline with holes into convex pieces that run anticlockwise.</summary>
public static class Triangulation
{
    /// <summary>The first ring is the outline, anticlockwise; the others are holes.</summary>
    public static Vector2[][] ConvexPieces(Vector2[][] rings)
    {
        if (rings is [var outline] && IsConvex(outline))
        {
            return rings;
        }

        var polygon = new Polygon(Closed(rings[0]), [.. rings.Skip(1).Select(Closed)]);
        try
        {
            var triangles = PolygonTriangulator.Triangulate(polygon.IsValid ? polygon : polygon.Buffer(0));
            return [.. ((GeometryCollection)triangles).Geometries.Select(Anticlockwise)];
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or TopologyException)
        {
            // Map data holds the odd outline that crosses itself; losing it is better than losing its tile.
            return [];
        }
    }

    private static bool IsConvex(Vector2[] ring) =>
        Enumerable.Range(0, ring.Length).All(i =>
            Planar.Cross(ring[(i + 1) % ring.Length] - ring[i], ring[(i + 2) % ring.Length] - ring[i]) >= 0);

    private static LinearRing Closed(Vector2[] ring) =>
        new([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);

    private static Vector2[] Anticlockwise(Geometry triangle)
    {
        Vector2[] corners = [.. triangle.Coordinates.Take(3).Select(c => new Vector2((float)c.X, (float)c.Y))];
        return Planar.SignedArea(corners) < 0 ? [corners[0], corners[2], corners[1]] : corners;
    }
}
