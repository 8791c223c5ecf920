/*
 * Splits a quarter's land into blocks, and blocks into house plots, by cutting polygons in two
 * again and again. BuildBlocks cuts along lanes while a piece is large, then turns it into a
 * square, a garden or ground for BuildHouses, which cuts on without lanes. Lanes and kinds of
 * block are thrown with the shared _dice, so the order of its throws fixes the layout.
 */
namespace Streets;

internal sealed partial class Quarter
{
    private const float SmallestHouse = 70;
    /// <summary>
    /// Neighbouring houses each step back by this, which leaves 1.8 between their walls.
    /// </summary>
    private const float HouseGap = 0.9f;

    private void BuildBlocks(Vector2[] land)
    {
        var area = Planar.SignedArea(land);
        if (area > _dice.Between(4_500, 10_000))
        {
            var isDiagonal = ReferenceEquals(land, Outline) && _dice.Chance(0.12f);
            var lane = isDiagonal ? [land[0], land[2]] : CutAcross(land, _dice, skew: 0.2f);
            AddWay(Surface.Street, LaneWidth, lane);
            Array.ForEach(Halves(land, lane), BuildBlocks);
        }
        else if (area > 2_600 && _dice.Chance(0.06f))
        {
            BuildSquare(land);
        }
        else if (_dice.Chance(0.08f))
        {
            BuildGarden(land);
        }
        else if (DetailDice() is var dice && HasHouses)
        {
            // The throw in DetailDice comes before the test of HasHouses, so a tile without houses
            // leaves _dice in the same state. The margin is 8.5 - 0.9 = 7.6 because BuildHouses
            // takes off the other 0.9 itself.
            BuildHouses(Convex.Inset(land, BlockMargin - HouseGap), dice);
        }
    }

    private void BuildHouses(Vector2[] plot, Dice dice)
    {
        if (Planar.SignedArea(plot) > dice.Between(480, 760))
        {
            Array.ForEach(Halves(plot, CutAcross(plot, dice, skew: 0)), half => BuildHouses(half, dice));
        }
        else if (Convex.Inset(plot, HouseGap) is var walls && Planar.SignedArea(walls) > SmallestHouse)
        {
            tile.Buildings.Add(new Building(dice.Between(5.5f, 11.5f), Placed(walls))
            {
                RoofHeight = walls.Length == 4 && dice.Chance(0.36f) ? dice.Between(3, 4.2f) : 0,
                Tint = dice.Next(),
            });
        }
    }

    /// <summary>A line from about the middle of a plot's longest side to the side opposite.</summary>
    private static Vector2[] CutAcross(Vector2[] plot, Dice dice, float skew)
    {
        var (from, to) = Planar.Edges(plot).MaxBy(edge => Vector2.DistanceSquared(edge.From, edge.To));
        // A skew of 0 adds nothing along the side, so house plots are cut square to it.
        var direction = Planar.LeftOf(to - from) + Vector2.Normalize(to - from) * dice.Between(-skew, skew);
        return Convex.Chord(plot, Vector2.Lerp(from, to, dice.Between(0.42f, 0.58f)), Vector2.Normalize(direction));
    }

    private static Vector2[][] Halves(Vector2[] plot, Vector2[] cut)
    {
        var left = Planar.LeftOf(cut[1] - cut[0]);
        return [Convex.Keep(plot, cut[0], left), Convex.Keep(plot, cut[0], -left)];
    }
}
