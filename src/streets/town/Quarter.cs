namespace Streets;

/// <summary>
/// One cell of the town's lattice: a reach of the river, a park, or blocks parted by lanes. It is laid out around its
/// own south-west crossing, so that every tile that asks for it gets the very same streets.
/// </summary>
/// <param name="place">Where that crossing lies in the tile.</param>
internal sealed partial class Quarter(long column, long row, StreetTile tile, Vector2 place)
{
    private const int QuartersPerAvenue = 3;
    private const int QuartersPerBoulevard = 4 * QuartersPerAvenue;
    private const int DicePurpose = 1;
    private const int SmallParkZoom = 13;

    // Ranks of streets, by width: a map that zooms out leaves out the narrower ones first.
    private const float BoulevardWidth = 16;
    private const float AvenueWidth = 15;
    private const float StreetWidth = 12;
    private const float LaneWidth = 7.5f;
    private const float PathWidth = 6;
    private const float RiverWidth = 40;
    private const float BlockMargin = 8.5f;

    private readonly Dice _dice = new(column, row, DicePurpose);

    public required bool HasHouses { get; init; }

    public required bool HasTrees { get; init; }

    public Extent Bounds => Extent.Around(Placed(Outline));

    private Vector2[] Outline => field ??= [Crossing(0, 0), Crossing(1, 0), Crossing(1, 1), Crossing(0, 1)];

    /// <summary>Lanes are made only where the map shows them.</summary>
    private bool HasLanes => LaneWidth >= tile.Key.NarrowestStreet;

    /// <summary>A park of one quarter is a speck on a map of the whole town, which shows only the woods.</summary>
    private bool HasSmallParks => tile.Key.Zoom >= SmallParkZoom;

    /// <summary>The same for a park's paths, and for the round and the pond that they meet at.</summary>
    private bool HasPaths => PathWidth >= tile.Key.NarrowestStreet;

    public void Build()
    {
        var isRiver = TownLattice.IsRiver(row);
        var isPark = !isRiver && ThrowsPark(_dice, column, row);
        var isQuay = isRiver || TownLattice.IsRiver(row - 1);
        AddStreet(row, isQuay, isPark && IsPark(column, row - 1), Outline[1]);
        if (!isRiver || column % QuartersPerAvenue != 1)
        {
            AddStreet(column, isQuay: false, isPark && IsPark(column - 1, row), Outline[3]);
        }

        if (isRiver)
        {
            BuildRiver();
        }
        else if (isPark)
        {
            if (HasSmallParks || TownLattice.IsWooded(column, row))
            {
                BuildPark();
            }
        }
        else if (HasLanes)
        {
            BuildBlocks(Outline);
        }
    }

    /// <summary>
    /// The street along the quarter's south or west side, whose width tells its rank. Between two parks it is only a
    /// path, so that neighbouring parks read as one at every zoom; a boulevard still runs through.
    /// </summary>
    /// <param name="line">The row or column of crossings that it follows.</param>
    private void AddStreet(long line, bool isQuay, bool isInPark, Vector2 end)
    {
        var isBoulevard = line % QuartersPerBoulevard == 0;
        if (isInPark && !isBoulevard)
        {
            AddWay(Surface.Path, PathWidth, Outline[0], end);
        }
        else
        {
            var width = isBoulevard ? BoulevardWidth
                : isQuay || line % QuartersPerAvenue == 0 ? AvenueWidth
                : StreetWidth;
            AddWay(Surface.Street, width, Outline[0], end);
        }
    }

    /// <summary>Whether another quarter is a park, as that quarter itself throws it.</summary>
    private static bool IsPark(long column, long row) =>
        !TownLattice.IsRiver(row) && ThrowsPark(new Dice(column, row, DicePurpose), column, row);

    /// <summary>A quarter by the river is more often a park. The first throw of its dice, whatever is drawn of it.</summary>
    private static bool ThrowsPark(Dice dice, long column, long row) =>
        dice.Chance(TownLattice.IsRiver(row + 1) ? 0.3f : 0.09f) || TownLattice.IsWooded(column, row);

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
