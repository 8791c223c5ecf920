namespace Streets;

/// <summary>
/// One cell of the town's lattice: a reach of the river, a park, or blocks parted by lanes. It is laid out around its
/// own south-west crossing, so that every tile that asks for it gets the very same streets.
/// </summary>
/// <param name="place">Where that crossing lies in the tile.</param>
internal sealed partial class Quarter(long column, long row, StreetTile tile, Vector2 place)
{
    private const int QuartersPerAvenue = 3;
    private const float AvenueWidth = 15;
    private const float StreetWidth = 12;
    private const float LaneWidth = 8.5f;
    private const float PathWidth = 6;
    private const float RiverWidth = 40;
    private const float BlockMargin = 8.5f;

    private readonly Dice _dice = new(column, row, purpose: 1);

    public required bool HasHouses { get; init; }

    public required bool HasTrees { get; init; }

    public Extent Bounds => Extent.Around(Placed(Outline));

    private Vector2[] Outline => field ??= [Crossing(0, 0), Crossing(1, 0), Crossing(1, 1), Crossing(0, 1)];

    private bool IsWooded => TownLattice.IsWooded(column, row);

    /// <summary>A quarter by the river is more often a park. The first throw of its dice, whatever is drawn of it.</summary>
    private bool ThrowsPark() => _dice.Chance(TownLattice.IsRiver(row + 1) ? 0.3f : 0.09f) || IsWooded;

    public void Build()
    {
        var isRiver = TownLattice.IsRiver(row);
        var isQuay = isRiver || TownLattice.IsRiver(row - 1);
        var southWidth = isQuay || row % QuartersPerAvenue == 0 ? AvenueWidth : StreetWidth;
        AddWay(Surface.Street, southWidth, Outline[0], Outline[1]);
        if (!isRiver || column % QuartersPerAvenue != 1)
        {
            AddWay(Surface.Street, column % QuartersPerAvenue == 0 ? AvenueWidth : StreetWidth, Outline[0], Outline[3]);
        }

        if (isRiver)
        {
            BuildRiver();
        }
        else if (ThrowsPark())
        {
            BuildPark();
        }
        else
        {
            BuildBlocks(Outline);
        }
    }

    private Vector2 Crossing(int east, int north)
    {
        var (origin, crossing) = (TownLattice.Crossing(column, row), TownLattice.Crossing(column + east, row + north));
        return new Vector2((float)(crossing.X - origin.X), (float)(crossing.Y - origin.Y));
    }

    private Vector2[] Placed(Vector2[] points) => Array.ConvertAll(points, point => point + place);

    private void AddArea(Surface surface, Vector2[] ring) => tile.Areas.Add(new Area(surface, Placed(ring)));

    private Way AddWay(Surface surface, float width, params Vector2[] points)
    {
        tile.Ways.Add(new Way(surface, width, Placed(points)));
        return new Way(surface, width, points);
    }

    /// <summary>Details throw their own dice, so that leaving them out at a shallow zoom moves no street.</summary>
    private Dice DetailDice() => new(column, row, purpose: 2 + (int)(_dice.Next() * 1_000_000));
}
