namespace Streets;

internal sealed partial class Quarter
{
    private const int QuartersPerBoulevard = 4 * QuartersPerAvenue;

    /// <summary>Far wider than it is, as on any map of a whole city.</summary>
    private const float BoulevardWidth = 76;

    /// <summary>
    /// Only what tells from far away: the river, the parks and the avenues, some of them drawn bold. The parks throw the
    /// same dice as in <see cref="Build"/>, so that each keeps its place and shape at every zoom.
    /// </summary>
    public void BuildOverview()
    {
        SketchAvenue(row, Outline[1]);
        SketchAvenue(column, Outline[3]);
        if (TownLattice.IsRiver(row))
        {
            BuildRiver();
        }
        else if (ThrowsPark())
        {
            AddArea(Surface.Park, Outline);
        }
    }

    private void SketchAvenue(long line, Vector2 end)
    {
        if (line % QuartersPerBoulevard == 0)
        {
            AddWay(Surface.Street, BoulevardWidth, Outline[0], end);
        }
        else if (line % QuartersPerAvenue == 0 && !IsWooded && !TownLattice.IsRiver(row))
        {
            AddWay(Surface.Street, AvenueWidth, Outline[0], end);
        }
    }
}
