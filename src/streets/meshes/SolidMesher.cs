/*
 * Builds the mesh of each house or tree around its own foot, while the foot and outline it hands
 * to Solid are measured from the tile's origin. DistrictView needs this split to put a solid on
 * its own node and sink it by scaling. A house gets one wall for each ring edge, then a hip or
 * flat roof; a tree scales and tints two shared unit meshes.
 */
namespace Streets;

/// <summary>Raises houses and trees from their ground plans.</summary>
internal static class SolidMesher
{
    /// <summary>Walls start under the lowest ground surface.</summary>
    private const float Foundation = -0.4f;
    private const float RidgeInset = 0.45f;
    private const float TrunkHeight = 1.25f;

    private static readonly Color FootShade = new(0.95f, 0.92f, 0.9f);
    private static readonly Mesh Crown = new Lathe(9).Arc(Vector2.Zero, 1, -72, 90, 5).Build();
    /// <summary>
    /// Made for a crown of radius 1: the trunk ends at 1.45, inside the crown centred at 2.1, so no
    /// gap shows.
    /// </summary>
    private static readonly Mesh Trunk = new Lathe(4).Lines(new(0.17f, -0.1f), new(0.13f, TrunkHeight + 0.2f)).Build();

    /// <param name="origin">The corner of the tile, from which the solid's place is measured.</param>
    public static Solid Raise(Building building, Vector2 origin)
    {
        var (mesh, foot) = (new MeshBuilder(), building.Bounds.Center);
        var color = StreetPalette.House(building.Tint);
        foreach (var (from, to) in building.Rings.SelectMany(Planar.Edges))
        {
            AddWall(mesh, from - foot, to - foot, building.Height, color);
        }

        var outline = Array.ConvertAll(building.Rings[0], point => point - origin);
        if (building.RoofHeight > 0)
        {
            AddHipRoof(mesh, building);
        }
        else
        {
            var roof = Triangulation.ConvexPieces(building.Rings);
            Array.ForEach(roof, piece => mesh.AddFloor(piece, foot, building.Height, color));
        }

        return new Solid(mesh.Build(), foot - origin, outline, isTree: false);
    }

    public static Solid Raise(Tree tree, Vector2 origin)
    {
        var (mesh, foot, size) = (new MeshBuilder(), tree.Position - origin, Matrix4x4.CreateScale(tree.Radius));
        mesh.Add(Trunk, size, StreetPalette.Bark);
        // The lift comes before the scale and so grows with it: at radius 2 the crown's centre is
        // at 4.2.
        mesh.Add(Crown, Matrix4x4.CreateTranslation(0, TrunkHeight + 0.85f, 0) * size, StreetPalette.Leaves(tree.Tint));
        return new Solid(mesh.Build(), foot, Planar.Circle(foot, tree.Radius / 2, 4), isTree: true);
    }

    private static void AddWall(MeshBuilder mesh, Vector2 from, Vector2 to, float height, Color color)
    {
        // This is the right-hand side of the edge, so rings must keep the building on their left.
        var outward = -Planar.LeftOf(to - from).At(0);
        mesh.AddQuad(
            mesh.AddVertex(from.At(Foundation), outward, color * FootShade),
            mesh.AddVertex(from.At(height), outward, color),
            mesh.AddVertex(to.At(height), outward, color),
            mesh.AddVertex(to.At(Foundation), outward, color * FootShade));
    }

    /// <summary>
    /// Needs four corners in the first ring, and reads no others.
    /// </summary>
    private static void AddHipRoof(MeshBuilder mesh, Building building)
    {
        var color = StreetPalette.PitchedRoof(building.Tint);
        var walls = Array.ConvertAll(building.Rings[0], point => point - building.Bounds.Center);
        // Makes a–b a long side, so that the ridge runs lengthwise: sides of 6 and 10 give turn 1.
        var turn = Vector2.Distance(walls[0], walls[1]) < Vector2.Distance(walls[1], walls[2]) ? 1 : 0;
        var (a, b, c, d) = (walls[turn], walls[turn + 1], walls[turn + 2], walls[(turn + 3) % 4]);
        var (start, end) = ((a + d) / 2, (b + c) / 2);
        // For 6 by 10 this is 0.45 * 6 / 10 = 0.27, a ridge of 4.6. Above 0.5 its ends would
        // cross.
        var inset = Math.Min(0.5f, RidgeInset * Vector2.Distance(a, d) / Vector2.Distance(start, end));
        var (eaves, top) = (building.Height, building.Height + building.RoofHeight);
        var (near, far) = (Vector2.Lerp(start, end, inset).At(top), Vector2.Lerp(end, start, inset).At(top));
        mesh.AddFace(color, b.At(eaves), a.At(eaves), near, far);
        mesh.AddFace(color, c.At(eaves), b.At(eaves), far);
        mesh.AddFace(color, d.At(eaves), c.At(eaves), far, near);
        mesh.AddFace(color, a.At(eaves), d.At(eaves), near);
    }
}
