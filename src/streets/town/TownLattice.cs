namespace Streets;

/// <summary>
/// The crossings of the built-in town's main streets: a lattice over the whole earth, turned, bent and shaken
/// until it no longer looks like one. Positions are town metres east and north of the map's middle.
/// </summary>
internal static class TownLattice
{
    /// <summary>A town metre is a true metre at 40 degrees of latitude, and stretches with the map elsewhere.</summary>
    public const double WorldSize = TileKey.Equator * 0.766;

    private const double Pitch = 124;
    /// <summary>A river every 28 km or so, so that a map of a whole town shows one.</summary>
    private const int RowsPerRiver = 228;
    private const int FirstRiver = 209;
    private const int CellsPerBorough = 24;
    private const float WidestWood = 8;

    /// <summary>The half sides of a rectangle as large as an oval, in the oval's half axes.</summary>
    private static readonly float RectangleOfOval = MathF.Sqrt(MathF.PI) / 2;
    private const double RiverNarrowing = 20;
    private const float Shake = 21;
    private const float QuayShake = 5;
    private const double Turn = 0.27;

    /// <summary>How many cells a crossing can stray from its place in the straight lattice, rounded up.</summary>
    private const int Stray = 3;

    /// <summary>Whether a river runs between this row of crossings and the next.</summary>
    public static bool IsRiver(long row) => (row - FirstRiver) % RowsPerRiver == 0;

    /// <summary>
    /// Whether a cell lies in a wood. Most boroughs have one, a rectangle of cells between two pairs of streets, so
    /// that its edge is as straight from far away as from close by.
    /// </summary>
    public static bool IsWooded(long column, long row)
    {
        var (east, north) = (BoroughOf(column), BoroughOf(row));
        var dice = new Dice(east, north, purpose: -1);
        var heart = new Vector2(CellsPerBorough / 2f) + dice.Offset(CellsPerBorough / 2f - WidestWood);
        var reach = new Vector2(dice.Between(3, WidestWood), dice.Between(3, WidestWood));
        var cell = new Vector2(column - east * CellsPerBorough, row - north * CellsPerBorough);
        var offset = Vector2.Abs(cell - heart) / (reach * RectangleOfOval);
        return dice.Chance(0.7f) && Math.Max(offset.X, offset.Y) < 1;

        static long BoroughOf(long line) => (long)Math.Floor((double)line / CellsPerBorough);
    }

    public static (double X, double Y) Crossing(long column, long row)
    {
        var narrowing = IsRiver(row) ? RiverNarrowing : IsRiver(row - 1) ? -RiverNarrowing : 0;
        var shake = new Dice(column, row).Offset(narrowing == 0 ? Shake : QuayShake);
        var (u, v) = (column * Pitch, row * Pitch + narrowing);
        var along = u + shake.X + 46 * Math.Sin(v / 190 + u / 610);
        var across = v + shake.Y + 62 * Math.Sin(u / 205) + 130 * Math.Sin(u / 640 + v / 1130);
        var (sin, cos) = Math.SinCos(Turn);
        return (along * cos - across * sin, along * sin + across * cos);
    }

    /// <summary>Every cell that may touch a square, and some that do not.</summary>
    public static IEnumerable<(long Column, long Row)> CellsNear(double west, double south, double size)
    {
        var (sin, cos) = Math.SinCos(Turn);
        var (x, y) = (west + size / 2, south + size / 2);
        var column = (long)Math.Floor((x * cos + y * sin) / Pitch);
        var row = (long)Math.Floor((y * cos - x * sin) / Pitch);
        var reach = (int)Math.Ceiling(size / 2 * (cos + sin) / Pitch) + Stray;
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return steps.SelectMany(_ => steps, (north, east) => (column + east, row + north));
    }
}
