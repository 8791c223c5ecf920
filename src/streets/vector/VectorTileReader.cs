/*
 * Decodes a vector tile's bytes into the buildings, areas and ways of a StreetTile. Read makes one
 * reader per tile and hands each layer to AddLayer, which gathers the names and values and then
 * sends the features to AddFeature. That fills _attributes, lets FeatureTags judge them, and takes
 * polygons from Outlines or lines from Paths, thinned by Ring and Simplified. _attributes and
 * _points are reused from one feature to the next, so whatever is to outlast them has to be copied
 * out first.
 */
using System.IO.Compression;

namespace Streets;

/// <summary>
/// Turns the layers of one vector tile into streets, water, parks and houses. It reads the tile's fields in place and
/// makes nothing but the features it keeps, since a city's tile holds tens of thousands of shapes.
/// </summary>
public sealed class VectorTileReader
{
    /// <summary>
    /// Checked after each read of up to 64 KB, so a small file that swells stops at most one buffer
    /// past 32 MB.
    /// </summary>
    private const int MaxUnpackedBytes = 32 << 20;
    private const float Tolerance = 0.9f;
    private const float SmallestRing = 14;

    // The numbers of the fields, shapes and drawing commands that the format defines.
    private const int TileLayer = 3;
    private const int LayerName = 1, LayerFeature = 2, LayerKey = 3, LayerValue = 4, LayerExtent = 5;
    private const int FeatureTag = 2, FeatureShape = 3, FeatureGeometry = 4;
    private const int LineShape = 2, PolygonShape = 3;
    private const int MoveTo = 1, LineTo = 2, ClosePath = 7;
    private const uint DefaultExtent = 4096;

    private readonly StreetTile _tile;
    /// <summary>
    /// Refilled by AddFeature for each feature, and read through FeatureTags only until the next
    /// one.
    /// </summary>
    private readonly Dictionary<string, object?> _attributes = [];
    private readonly List<Vector2> _points = [];

    private VectorTileReader(TileKey key) => _tile = new StreetTile(key, new Extent(default, new Vector2(key.Metres)));

    /// <summary>Reads a tile, gzipped or not. Throws when the bytes are something else.</summary>
    public static StreetTile Read(TileKey key, byte[] bytes)
    {
        var reader = new VectorTileReader(key);
        for (var tile = new ProtoReader(Unpacked(bytes)); tile.Next(out var field);)
        {
            if (field == TileLayer)
            {
                reader.AddLayer(tile.Bytes());
            }
            else
            {
                tile.Skip();
            }
        }

        return reader._tile;
    }

    private static ArraySegment<byte> Unpacked(byte[] bytes)
    {
        // The two bytes that open gzip data. No plain tile can start with 0x1f, which as a key
        // would be field 3 of the unknown kind 7.
        if (bytes is not [0x1f, 0x8b, ..])
        {
            return bytes;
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

        // GetBuffer spares a copy but returns the whole capacity, so the segment's length has to
        // mark where the data ends.
        return new ArraySegment<byte>(plain.GetBuffer(), 0, (int)plain.Length);
    }

    private static object? Value(ReadOnlySpan<byte> bytes)
    {
        object? value = null;
        for (var reader = new ProtoReader(bytes); reader.Next(out var field);)
        {
            switch (field)
            {
                case 1: value = reader.Text(); break;
                case 2: value = reader.Float(); break;
                case 3: value = reader.Double(); break;
                case 4: value = (long)reader.Varint(); break;
                case 5: value = reader.Varint(); break;
                case 6: value = reader.ZigZag(); break;
                case 7: value = reader.Varint() != 0; break;
                default: reader.Skip(); break;
            }
        }

        return value;
    }

    private static Building House(Vector2[][] rings, float height)
    {
        // Seeded by the first corner in whole metres, so a house keeps its height and tint each
        // time the tile is read. A height of 6 ends up between 5.1 and 6.9.
        var dice = new Dice((long)rings[0][0].X, (long)rings[0][0].Y);
        return new Building(height * dice.Between(0.85f, 1.15f), rings) { Tint = dice.Next() };
    }

    /// <summary>Closes a ring, turns it the given way, and leaves out one too small to see.</summary>
    private static Vector2[]? Ring(Vector2[] open, bool anticlockwise)
    {
        // The first point is repeated so that the closing side is simplified like the others, and
        // then taken off again: four corners go in as five points and come out as four at most.
        var ring = Simplified([.. open, open[0]])[..^1];
        var area = Planar.SignedArea(ring);
        // A positive area means anticlockwise. Turning the ring only changes the sign, so the size
        // test below holds either way.
        if (area > 0 != anticlockwise)
        {
            Array.Reverse(ring);
        }

        return MathF.Abs(area) < SmallestRing ? null : ring;
    }

    /// <summary>Leaves out the points that stray less than the tolerance from the line through their neighbours.</summary>
    private static Vector2[] Simplified(ReadOnlySpan<Vector2> line)
    {
        if (line.Length < 3)
        {
            return line.ToArray();
        }

        var kept = new bool[line.Length];
        (kept[0], kept[^1]) = (true, true);
        var spans = new Stack<(int From, int To)>([(0, line.Length - 1)]);
        while (spans.TryPop(out var span))
        {
            var (farthest, distance) = (0, 0f);
            for (var i = span.From + 1; i < span.To; i++)
            {
                var away = Planar.Distance(line[span.From], line[span.To], line[i]);
                (farthest, distance) = away > distance ? (i, away) : (farthest, distance);
            }

            // For (0, 0), (5, 2), (10, 0) the middle point lies 2 away, is kept, and splits the
            // span in two; at (5, 0.5) it would go. The farthest point lies strictly inside its
            // span, so spans shrink and the loop ends.
            if (distance > Tolerance)
            {
                kept[farthest] = true;
                spans.Push((span.From, farthest));
                spans.Push((farthest, span.To));
            }
        }

        var simplified = new List<Vector2>();
        for (var i = 0; i < line.Length; i++)
        {
            if (kept[i])
            {
                simplified.Add(line[i]);
            }
        }

        return [.. simplified];
    }

    private void AddLayer(ReadOnlySpan<byte> bytes)
    {
        var (name, keys, values, extent) = ("", new List<string>(), new List<object?>(), DefaultExtent);
        for (var layer = new ProtoReader(bytes); layer.Next(out var field);)
        {
            switch (field)
            {
                case LayerName: name = layer.Text(); break;
                case LayerKey: keys.Add(layer.Text()); break;
                case LayerValue: values.Add(Value(layer.Bytes())); break;
                case LayerExtent: extent = (uint)layer.Varint(); break;
                default: layer.Skip(); break;
            }
        }

        // Grid divides by the extent, so 0 would send the points to infinity.
        if (extent == 0)
        {
            throw new InvalidDataException($"The tile's layer {name} has no extent.");
        }

        // Features may come before the names and values that they refer to, so they are read on a second pass.
        for (var layer = new ProtoReader(bytes); layer.Next(out var field);)
        {
            if (field == LayerFeature)
            {
                AddFeature(name, layer.Bytes(), new Grid(extent, _tile.Frame.Size.X), keys, values);
            }
            else
            {
                layer.Skip();
            }
        }
    }

    private void AddFeature(string layer, ReadOnlySpan<byte> bytes, Grid grid, List<string> keys, List<object?> values)
    {
        var shape = 0;
        // Held until all fields are read, as the shape and tags that decide its use may follow it.
        var geometry = ReadOnlySpan<byte>.Empty;
        _attributes.Clear();
        for (var feature = new ProtoReader(bytes); feature.Next(out var field);)
        {
            switch (field)
            {
                case FeatureTag: ReadTags(feature.Bytes(), keys, values); break;
                case FeatureShape: shape = (int)feature.Varint(); break;
                case FeatureGeometry: geometry = feature.Bytes(); break;
                default: feature.Skip(); break;
            }
        }

        var tags = new FeatureTags(layer, _attributes);
        // A hidden or raised building has no height and matches neither branch below, so it is
        // left out.
        if (tags.BuildingHeight is { } height)
        {
            _tile.Buildings.AddRange(Outlines(shape, geometry, grid).Select(rings => House(rings, height)));
        }
        else if (shape == PolygonShape && tags.AreaSurface is { } surface)
        {
            _tile.Areas.AddRange(Outlines(shape, geometry, grid).Select(rings => new Area(surface, rings)));
        }
        else if (shape == LineShape && tags.WayStyle is { } style)
        {
            var lines = Paths(geometry, grid).Select(line => Simplified(line)).Where(line => line.Length > 1);
            _tile.Ways.AddRange(lines.Select(line => new Way(style.Surface, style.Width, line)));
        }
    }

    private void ReadTags(ReadOnlySpan<byte> packed, List<string> keys, List<object?> values)
    {
        for (var tags = new ProtoReader(packed); !tags.IsAtEnd;)
        {
            // Tags are pairs of places in keys and values: 0, 2 means that keys[0] has values[2].
            // A key without a partner gets ulong.MaxValue, which fails the range test below.
            var (key, value) = (tags.Varint(), tags.IsAtEnd ? ulong.MaxValue : tags.Varint());
            if (key >= (ulong)keys.Count || value >= (ulong)values.Count)
            {
                throw new InvalidDataException("The tile names an attribute that it does not hold.");
            }

            _attributes[keys[(int)key]] = values[(int)value];
        }
    }

    /// <summary>
    /// Each polygon's outline followed by its courtyards. An outline winds one way in the tile, its holes the other;
    /// a hole that comes before any outline is taken as one.
    /// </summary>
    private List<Vector2[][]> Outlines(int shape, ReadOnlySpan<byte> geometry, Grid grid)
    {
        var outlines = new List<Vector2[][]>();
        if (shape != PolygonShape)
        {
            return outlines;
        }

        var (started, outline, holes) = (false, (Vector2[]?)null, new List<Vector2[]>());
        foreach (var ring in Paths(geometry, grid))
        {
            var area = Planar.SignedArea(ring);
            // Grid turns the y axis upwards, which flips the winding, so outlines have a negative
            // area here and holes a positive one. A ring without area is passed over.
            if (area < 0 || (area > 0 && !started))
            {
                // Stores the polygon before this one. If its outline was too small, Ring gave null
                // and Add drops it along with its holes.
                Add();
                (started, outline, holes) = (true, Ring(ring, anticlockwise: true), []);
            }
            else if (area > 0 && Ring(ring, anticlockwise: false) is { } hole)
            {
                holes.Add(hole);
            }
        }

        Add();
        return outlines;

        void Add()
        {
            if (outline is not null)
            {
                outlines.Add([outline, .. holes]);
            }
        }
    }

    /// <summary>The lines or rings that a geometry draws, in metres from the tile's south-west corner.</summary>
    private List<Vector2[]> Paths(ReadOnlySpan<byte> geometry, Grid grid)
    {
        var paths = new List<Vector2[]>();
        // Each point is given as a step from the last, and the position carries on across MoveTo,
        // so it is set to zero only once per geometry.
        var (x, y) = (0L, 0L);
        for (var commands = new ProtoReader(geometry); !commands.IsAtEnd;)
        {
            var command = commands.Varint();
            // The action is in the low three bits and the count above them: 9 is one MoveTo, 18 is
            // two LineTo.
            var (action, count) = ((int)(command & 7), command >> 3);
            if (action is not (MoveTo or LineTo or ClosePath))
            {
                throw new InvalidDataException($"The tile draws with the unknown command {action}.");
            }

            if (action == MoveTo)
            {
                End();
            }

            // ClosePath carries no points and needs no work, since Ring closes the ring. An
            // overlong count needs no check of its own, because the reader throws as soon as the
            // bytes run out.
            for (var i = 0UL; action != ClosePath && i < count; i++)
            {
                (x, y) = (x + commands.ZigZag(), y + commands.ZigZag());
                _points.Add(grid.InMetres(x, y));
            }
        }

        End();
        return paths;

        void End()
        {
            if (_points.Count > 0)
            {
                paths.Add([.. _points]);
                _points.Clear();
            }
        }
    }

    /// <summary>A layer's grid of whole numbers, which runs from the tile's north-west corner downwards.</summary>
    private readonly record struct Grid(uint Extent, float Metres)
    {
        /// <summary>
        /// With an extent of 4096 over 1024 metres, (1024, 4096) becomes (256, 0). The subtraction
        /// is done in long, so a point beyond the south edge gets a negative y.
        /// </summary>
        public Vector2 InMetres(long x, long y) => new Vector2(x, (long)Extent - y) * (Metres / Extent);
    }
}
