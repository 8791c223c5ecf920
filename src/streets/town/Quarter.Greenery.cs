/*
 * Lays out the river, parks, gardens and squares of a quarter, with their trees. The builders put
 * surfaces in the tile through AddArea and AddWay, which shift them into place, and pass candidate
 * trees to Plant, which leaves out those near an obstacle and shifts the rest. Everything before
 * that is measured from the quarter's own crossing.
 */
namespace Streets;

internal sealed partial class Quarter
{
    private const int RiverBends = 5;
    private const float RowSpacing = 19;
    private const float TreeClearance = 3;

    private void BuildRiver()
    {
        AddArea(Surface.Park, Outline);
        // Four midpoints between the south and north crossings, at -1, 0, 1 and 2 quarters east.
        // Spline runs only from the second to the third, on this quarter's west and east sides;
        // the outer two set the slope there, so that neighbouring reaches join without a kink.
        Vector2[] fords = [.. Enumerable.Range(-1, 4).Select(east => (Crossing(east, 0) + Crossing(east, 1)) / 2)];
        var course = Enumerable.Range(0, RiverBends + 1).Select(i => Spline(fords, (float)i / RiverBends));
        var river = AddWay(Surface.Water, RiverWidth, [.. course]);

        var (dice, banks) = (DetailDice(), Convex.Inset(Outline, AvenueWidth / 2 + 4));
        Plant(TreeRows(banks, dice).Where(_ => dice.Chance(0.6f)), river);
    }

    private void BuildPark()
    {
        AddArea(Surface.Park, Outline);
        if (!HasPaths)
        {
            return;
        }

        var heart = Planar.Middle(Outline) + _dice.Offset(10);
        var hasPond = _dice.Chance(0.4f);
        var radius = hasPond ? 24 : 14;
        AddArea(Surface.Path, Planar.Circle(heart, radius, 20));
        if (hasPond)
        {
            AddArea(Surface.Water, Planar.Circle(heart, radius - PathWidth, 20));
        }

        var gates = _dice.Chance(0.5f)
            ? Outline
            : [.. Planar.Edges(Outline).Select(edge => Vector2.Lerp(edge.From, edge.To, _dice.Between(0.3f, 0.7f)))];
        // This query adds the paths only as it is enumerated, which the spread below does exactly
        // once; a second pass would add them twice.
        var paths = gates.Select(gate => AddWay(Surface.Path, PathWidth, heart, gate));
        PlantLawn(Outline, [new Way(Surface.Path, 2 * radius, heart, heart), .. paths]);
    }

    private void BuildGarden(Vector2[] block)
    {
        // Without the houses around them, gardens are only speckle.
        if (HasHouses)
        {
            AddArea(Surface.Park, block);
        }

        PlantLawn(block);
    }

    private void BuildSquare(Vector2[] block)
    {
        AddArea(Surface.Square, block);
        var middle = Planar.Middle(block);
        AddArea(Surface.Path, Planar.Circle(middle, 9, 16));
        AddArea(Surface.Water, Planar.Circle(middle, 6.5f, 16));
        Plant(TreeRows(Convex.Inset(block, BlockMargin + 2), DetailDice()), new Way(Surface.Path, 18, middle, middle));
    }

    private void PlantLawn(Vector2[] lawn, params Way[] obstacles)
    {
        // The seed is thrown even where Plant will show no trees, so that _dice stays in step at
        // every zoom.
        var (seed, bed) = ((int)(_dice.Next() * 1_000_000), Convex.Inset(lawn, BlockMargin + 1));
        var saplings = Planting.Saplings(Extent.Around(lawn), seed);
        Plant(saplings.Where(tree => Planar.Encloses(bed, tree.Position)), obstacles);
    }

    private void Plant(IEnumerable<Tree> trees, params Way[] obstacles)
    {
        if (HasTrees)
        {
            tile.Trees.AddRange(trees
                .Where(tree => !obstacles.Any(way => way.Passes(tree.Position, TreeClearance)))
                .Select(tree => tree with { Position = tree.Position + place }));
        }
    }

    /// <summary>
    /// A side of 60 has room for (int)(60 / 19) = 3 trees, at 10, 30 and 50; one shorter than 19
    /// gets none.
    /// </summary>
    private static IEnumerable<Tree> TreeRows(Vector2[] ring, Dice dice) =>
        from edge in Planar.Edges(ring)
        let count = (int)(Vector2.Distance(edge.From, edge.To) / RowSpacing)
        from i in Enumerable.Range(0, count)
        select Tree.Grown(Vector2.Lerp(edge.From, edge.To, (i + 0.5f) / count), dice);

    /// <summary>The Catmull-Rom curve from the second to the third of four points.</summary>
    private static Vector2 Spline(Vector2[] p, float t) => p[1]
        + t / 2 * (p[2] - p[0])
        + t * t / 2 * (2 * p[0] - 5 * p[1] + 4 * p[2] - p[3])
        + t * t * t / 2 * (3 * (p[1] - p[2]) + p[3] - p[0]);
}
