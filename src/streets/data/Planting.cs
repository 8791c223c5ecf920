namespace Streets;

/// <summary>Scatters trees over parks, clear of paths, water and houses.</summary>
internal static class Planting
{
    /// <summary>Trees are too small to see, and too many to make, in tiles shallower than this.</summary>
    public const int MinZoom = 16;

    private const float Spacing = 17;
    private const float Density = 0.72f;
    private const float Clearance = 2.5f;

    /// <summary>
    /// Plants a tile on a grid that is fixed to the earth, so that every zoom shows the same trees.
    /// </summary>
    /// <param name="surroundings">A tile that holds the planted one, in the same coordinates.</param>
    public static void Plant(StreetTile tile, StreetTile surroundings)
    {
        var reach = tile.Frame.Grown(Spacing);
        var parks = surroundings.Areas.FindAll(area => area.Surface == Surface.Park && reach.Touches(area.Bounds));
        if (tile.Key.Zoom < MinZoom || parks.Count == 0)
        {
            return;
        }

        var others = surroundings.Areas.FindAll(area => area.Surface != Surface.Park && reach.Touches(area.Bounds));
        var ways = surroundings.Ways.FindAll(way => reach.Touches(way.Bounds));
        var houses = surroundings.Buildings.FindAll(house => reach.Touches(house.Bounds));
        tile.Trees.AddRange(Saplings(reach).Where(tree =>
            tile.Frame.Touches(tree.Bounds)
            && parks.Exists(park => park.Covers(tree.Position))
            && !others.Exists(area => area.Covers(tree.Position))
            && !ways.Exists(way => way.Passes(tree.Position, Clearance))
            && !houses.Exists(house => house.Bounds.Contains(tree.Position))));
    }

    /// <summary>The spots in an extent where a tree would grow if nothing stood in its way.</summary>
    public static IEnumerable<Tree> Saplings(Extent extent, int seed = 0)
    {
        for (var row = (int)MathF.Floor(extent.Min.Y / Spacing); row * Spacing < extent.Max.Y; row++)
        {
            for (var column = (int)MathF.Floor(extent.Min.X / Spacing); column * Spacing < extent.Max.X; column++)
            {
                var dice = new Dice(column, row, seed);
                if (dice.Chance(Density))
                {
                    yield return Tree.Grown(new Vector2(column, row) * Spacing + dice.Offset(Spacing * 0.3f), dice);
                }
            }
        }
    }
}
