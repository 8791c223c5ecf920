using System.IO.Compression;
using NetTopologySuite.Features;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.IO.VectorTiles.Mapbox;
using NetTopologySuite.Simplify;
using TileAddress = NetTopologySuite.IO.VectorTiles.Tiles.Tile;

namespace Streets;

/// <summary>Turns the layers of one vector tile into streets, water, parks and houses.</summary>
public sealed class VectorTileReader
{
    private const int MaxUnpackedBytes = 32 << 20;
    private const double Tolerance = 0.9;
    private const float SmallestRing = 14;

    private readonly StreetTile _tile;

    private VectorTileReader(TileKey key) => _tile = new StreetTile(key, new Extent(default, new Vector2(key.Metres)));

    /// <summary>Reads a tile, gzipped or not. Throws when the bytes are something else.</summary>
    public static StreetTile Read(TileKey key, byte[] bytes)
    {
        using var stream = Unpacked(bytes);
        var reader = new VectorTileReader(key);
        foreach (var layer in new MapboxTileReader().Read(stream, new TileAddress(key.X, key.Y, key.Zoom)).Layers)
        {
            foreach (var feature in layer.Features.Where(feature => feature.Geometry is not null))
            {
                reader.Add(layer.Name, feature);
            }
        }

        return reader._tile;
    }

    private static MemoryStream Unpacked(byte[] bytes)
    {
        if (bytes is not [0x1f, 0x8b, ..])
        {
            return new MemoryStream(bytes);
        }

        using var packed = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var (plain, buffer) = (new MemoryStream(), new byte[1 << 16]);
        while (packed.Read(buffer) is > 0 and var count)
        {
            plain.Write(buffer, 0, count);
            if (plain.Length > MaxUnpackedBytes)
            {
                throw new InvalidDataException("The tile unpacks to an unreasonable size.");
            }
        }

        plain.Position = 0;
        return plain;
    }

    private void Add(string layer, IFeature feature)
    {
        var tags = new FeatureTags(layer, feature.Attributes);
        if (tags.BuildingHeight is { } height)
        {
            _tile.Buildings.AddRange(Outlines(feature.Geometry).Select(rings => House(rings, height)));
        }
        else if (feature.Geometry is IPolygonal && tags.AreaSurface is { } surface)
        {
            _tile.Areas.AddRange(Outlines(feature.Geometry).Select(rings => new Area(surface, rings)));
        }
        else if (feature.Geometry is ILineal && tags.WayStyle is { } style)
        {
            var lines = LineStringExtracter.GetLines(feature.Geometry)
                .Select(Simplified).Where(line => line.Length > 1);
            _tile.Ways.AddRange(lines.Select(line => new Way(style.Surface, style.Width, line)));
        }
    }

    private static Building House(Vector2[][] rings, float height)
    {
        var dice = new Dice((long)rings[0][0].X, (long)rings[0][0].Y);
        return new Building(height * dice.Between(0.85f, 1.15f), rings) { Tint = dice.Next() };
    }

    private IEnumerable<Vector2[][]> Outlines(Geometry geometry)
    {
        foreach (var polygon in PolygonExtracter.GetPolygons(geometry).Cast<Polygon>())
        {
            if (Ring(polygon.Shell, anticlockwise: true) is { } outline)
            {
                yield return [outline, .. polygon.Holes.Select(hole => Ring(hole, false)).OfType<Vector2[]>()];
            }
        }
    }

    private Vector2[]? Ring(LinearRing closed, bool anticlockwise)
    {
        var ring = Simplified(closed)[..^1];
        var area = Planar.SignedArea(ring);
        if (area > 0 != anticlockwise)
        {
            Array.Reverse(ring);
        }

        return MathF.Abs(area) < SmallestRing ? null : ring;
    }

    private Vector2[] Simplified(Geometry line) =>
        Array.ConvertAll(
            DouglasPeuckerLineSimplifier.Simplify(Array.ConvertAll(line.Coordinates, InMetres), Tolerance),
            point => new Vector2((float)point.X, (float)point.Y));

    private Coordinate InMetres(Coordinate degrees)
    {
        var (key, size) = (_tile.Key, _tile.Frame.Size.X);
        var (x, y) = TileKey.Fraction(degrees.Y, degrees.X);
        return new Coordinate((x * key.Count - key.X) * size, (key.Y + 1 - y * key.Count) * size);
    }
}
