/*
 * Builds vector tiles in memory as input for tests. Both public methods lay out shapes in
 * fractions of the tile that Key names, wrap them in named layers and return the encoded bytes.
 * Shapes pass through Ring and Points, which turn the fractions into longitude and latitude
 * between the borders of Key. The tile id comes from the same Key, so shapes and address must
 * change together.
 */
using System.IO.Compression;
using NetTopologySuite.Features;
using NetTopologySuite.Geometries;
using NetTopologySuite.IO.VectorTiles;
using NetTopologySuite.IO.VectorTiles.Mapbox;
using Streets;
using Coordinate = NetTopologySuite.Geometries.Coordinate;
using TileAddress = NetTopologySuite.IO.VectorTiles.Tiles.Tile;

namespace Tests.EngineLayer;

/// <summary>
/// A small vector tile: a lake in the north-west, a park in the south-east, a street across the middle, a tunnel
/// under the lake and an L-shaped tower.
/// </summary>
internal static class SampleVectorTile
{
    public static readonly TileKey Key = TileKey.At(39.47, -3.54, 14);

    public static byte[] Bytes(bool gzipped = false)
    {
        var tile = new VectorTile { TileId = new TileAddress(Key.X, Key.Y, Key.Zoom).Id };
        tile.Layers.Add(Layer("water", (Outline(0.1, 0.6, 0.4, 0.6, 0.4, 0.9, 0.1, 0.9), [])));
        var lawn = Outline(0.6, 0.1, 0.9, 0.1, 0.9, 0.4, 0.6, 0.4);
        tile.Layers.Add(Layer("landcover", (lawn, new() { { "class", "grass" } })));
        tile.Layers.Add(Layer(
            "transportation",
            (Line(0, 0.5, 1, 0.5), new() { { "class", "primary" } }),
            (Line(0, 0.75, 1, 0.75), new() { { "class", "primary" }, { "brunnel", "tunnel" } })));
        // The corners run east, north, west, north, west, so the north-eastern quarter of the
        // square from 0.2 to 0.24 is left out.
        var tower = Outline(0.2, 0.2, 0.24, 0.2, 0.24, 0.22, 0.22, 0.22, 0.22, 0.24, 0.2, 0.24);
        tile.Layers.Add(Layer("building", (tower, new() { { "render_height", 300 } })));

        var file = new MemoryStream();
        // The compressor must be closed before the bytes are read, as it writes its last block on
        // closing. ToArray still works on the memory stream that this closes too.
        using (Stream stream = gzipped ? new GZipStream(file, CompressionLevel.Fastest) : file)
        {
            tile.Write(stream, 1, 2);
        }

        return file.ToArray();
    }

    /// <summary>
    /// One building of three parts: a block around a courtyard, a shed and a kiosk too small to show, their outlines
    /// and holes wound as the format asks.
    /// </summary>
    public static byte[] Courtyard()
    {
        // The outline runs counterclockwise with north up, the hole clockwise.
        var block = new Polygon(
            Ring(0.1, 0.1, 0.2, 0.1, 0.2, 0.2, 0.1, 0.2),
            [Ring(0.13, 0.13, 0.13, 0.17, 0.17, 0.17, 0.17, 0.13)]);
        var shed = new Polygon(Ring(0.3, 0.1, 0.35, 0.1, 0.35, 0.15, 0.3, 0.15));
        // Its sides are a ten-thousandth of the tile's side.
        var kiosk = new Polygon(Ring(0.5, 0.5, 0.5001, 0.5, 0.5001, 0.5001, 0.5, 0.5001));
        var tile = new VectorTile { TileId = new TileAddress(Key.X, Key.Y, Key.Zoom).Id };
        tile.Layers.Add(Layer("building", (new MultiPolygon([block, shed, kiosk]), [])));
        var file = new MemoryStream();
        tile.Write(file, 1, 2);
        return file.ToArray();
    }

    private static Layer Layer(string name, params (Geometry Shape, AttributesTable Tags)[] features)
    {
        var layer = new Layer { Name = name };
        Array.ForEach(features, feature => layer.Features.Add(new Feature(feature.Shape, feature.Tags)));
        return layer;
    }

    private static LineString Line(params double[] eastAndNorth) => new(Points(eastAndNorth));

    private static Polygon Outline(params double[] eastAndNorth) => new(Ring(eastAndNorth));

    /// <summary>
    /// Repeats the first pair at the end, as a LinearRing must be closed.
    /// </summary>
    private static LinearRing Ring(params double[] eastAndNorth) => new(Points([.. eastAndNorth, .. eastAndNorth[..2]]));

    /// <summary>
    /// Takes numbers in pairs, east before north, from the south-western corner: 0.1, 0.6 lies a
    /// tenth of the way east and six tenths north. An odd count throws.
    /// </summary>
    private static Coordinate[] Points(double[] fractions) => [.. fractions.Chunk(2).Select(point =>
        new Coordinate(double.Lerp(Key.West, Key.East, point[0]), double.Lerp(Key.South, Key.North, point[1])))];
}
