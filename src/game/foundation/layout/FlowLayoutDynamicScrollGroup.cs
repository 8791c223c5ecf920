/*
 * Breaks the children into rows by their wanted widths, then places them along one axis per
 * Arrange call. Rows are not stored: measuring height and arranging either axis build them anew
 * through FillRows, so the passes must come to the same breaks. That is why Wanted sees through
 * the lengths that Place has given to fixed-size children.
 */
using System.Runtime.CompilerServices;

namespace Game.Foundation;

/// <summary>Lays its children out from left to right, and starts a new row whenever one is full.</summary>
public sealed class FlowLayoutDynamicScrollGroup : LayoutGroup
{
    /// <summary>The lengths that fixed-size children had before this group stretched or narrowed them.</summary>
    private readonly ConditionalWeakTable<LayoutRect, OwnLength[]> _ownLengths = [];

    public float SpacingX { get; set => Change(ref field, value); }

    public float SpacingY { get; set => Change(ref field, value); }

    /// <summary>Spreads a row's spare width over its gaps.</summary>
    public bool ExpandHorizontalSpacing { get; set => Change(ref field, value); }

    /// <summary>Shares a row's spare width among its children.</summary>
    public bool ChildForceExpandWidth { get; set => Change(ref field, value); }

    /// <summary>Makes every child as tall as its row.</summary>
    public bool ChildForceExpandHeight { get; set => Change(ref field, value); }

    /// <summary>How many children the last row has fewer than the row before it.</summary>
    public int ElementMissingLastRow =>
        FillRows() is [.., { Count: var elementPrevioisLastRow }, { Count: var elementsLastRow }]
            ? elementPrevioisLastRow - elementsLastRow
            : 0;

    private bool FillsFromBottom => AlignY == Alignment.End;

    /// <summary>
    /// Asks for the widest single child, since rows can wrap down to one child each.
    /// </summary>
    public override float MeasureWidth() =>
        Padding.Sum(Axis.Horizontal) + Items.Select(item => Wanted(item, Axis.Horizontal)).DefaultIfEmpty().Max();

    public override float MeasureHeight(float width) => Padding.Sum(Axis.Vertical) + HeightOf(FillRows());

    public override void Arrange(Axis axis)
    {
        var rows = FillRows();
        if (FillsFromBottom)
        {
            // FillRows went backwards from the last child, so rows and their contents are turned
            // round to restore the children's order.
            rows.Reverse();
            rows.ForEach(row => row.Reverse());
        }

        if (axis == Axis.Horizontal)
        {
            rows.ForEach(LayoutRow);
        }
        else
        {
            StackRows(rows);
        }
    }

    /// <summary>
    /// Filling from the bottom starts at the last child, which leaves a short row at the top. With
    /// room 100, spacing 10 and three children of 40, the third would reach 140 and opens a new
    /// row.
    /// </summary>
    private List<List<LayoutRect>> FillRows()
    {
        var (rows, used) = (new List<List<LayoutRect>>(), 0f);
        foreach (var item in FillsFromBottom ? Items.AsEnumerable().Reverse() : Items)
        {
            if (rows.Count == 0 || used + WidthOf(item) > Room(Axis.Horizontal))
            {
                rows.Add([]);
                used = 0;
            }

            rows[^1].Add(item);
            used += WidthOf(item) + SpacingX;
        }

        return rows;
    }

    private void LayoutRow(List<LayoutRect> row)
    {
        var width = row.Sum(WidthOf) + (SpacingX * (row.Count - 1));
        var spare = Room(Axis.Horizontal) - width;
        // With room 100, two children of 40 and spacing 10, spare is 10: forced width adds 5 to
        // each child, expanded spacing makes the gap 20. A lone child has no gap to widen, and
        // dividing by its zero gaps is avoided.
        var (x, widen, gap) =
            ChildForceExpandWidth ? (Padding.Left, spare / row.Count, SpacingX)
            : ExpandHorizontalSpacing && row.Count > 1 ? (Padding.Left, 0, SpacingX + (spare / (row.Count - 1)))
            : (AlignedStart(Axis.Horizontal, width), 0, SpacingX);
        foreach (var item in row)
        {
            var itemWidth = WidthOf(item) + widen;
            Place(item, Axis.Horizontal, x, itemWidth);
            x += itemWidth + gap;
        }
    }

    private void StackRows(List<List<LayoutRect>> rows)
    {
        var y = AlignedStart(Axis.Vertical, HeightOf(rows));
        foreach (var row in rows)
        {
            var rowHeight = HeightOf(row);
            foreach (var item in row)
            {
                var height = ChildForceExpandHeight ? rowHeight : Wanted(item, Axis.Vertical);
                Place(item, Axis.Vertical, y + ((rowHeight - height) * (int)AlignY / 2), height);
            }

            y += rowHeight + SpacingY;
        }
    }

    private float WidthOf(LayoutRect item) => Math.Min(Wanted(item, Axis.Horizontal), Room(Axis.Horizontal));

    private float HeightOf(List<LayoutRect> row) => row.Max(item => Wanted(item, Axis.Vertical));

    private float HeightOf(List<List<LayoutRect>> rows) =>
        rows.Sum(HeightOf) + (SpacingY * Math.Max(0, rows.Count - 1));

    /// <summary>
    /// A fixed-size child of 40 that was stretched to 45 has Given 45, so a length of 45 is read as
    /// 40. If it is later set to 60, the match fails and 60 counts as its new wish.
    /// </summary>
    private float Wanted(LayoutRect item, Axis axis)
    {
        var length = item.PreferredLength(axis);
        return item.SizingOn(axis) == Sizing.Fixed && LengthsOf(item)[(int)axis] is var own && own.Given == length
            ? own.Wanted
            : length;
    }

    private void Place(LayoutRect item, Axis axis, float start, float length)
    {
        // Recorded before placing, because Wanted needs the old length and the old record to find
        // the child's own length.
        LengthsOf(item)[(int)axis] = new OwnLength(Wanted(item, axis), length);
        item.Place(axis, start, length);
    }

    private OwnLength[] LengthsOf(LayoutRect item) => _ownLengths.GetValue(item, _ => new OwnLength[2]);

    private readonly record struct OwnLength(float Wanted, float Given);
}
