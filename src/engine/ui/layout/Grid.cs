/*
 * Lays children out in equal cells, filling each row before starting the next. Arranging runs once
 * per axis, and widths must be settled first, because a square cell takes its height from its
 * width.
 */
namespace Engine.UI;

/// <summary>Puts its children in equal cells, row by row.</summary>
public sealed class Grid : LayoutGroup
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 3;

    /// <summary>A cell's size. A width of 0 shares the grid's width; a height of 0 makes the cell square.</summary>
    public Vector2 Cell { get; set => Change(ref field, value); }

    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>
    /// A shared width depends on the room the grid is given, so with a cell width of 0 only the
    /// gaps and the padding count here.
    /// </summary>
    public override float MeasureWidth() => Padding.Sum(Axis.Horizontal) + Span(Columns, Cell.X, Gap.X);

    public override float MeasureHeight(float width) =>
        Padding.Sum(Axis.Vertical) + Span(Rows(Items.Count), CellLength(Axis.Vertical), Gap.Y);

    public override void Arrange(Axis axis)
    {
        var items = Items;
        var (length, gap) = (CellLength(axis), Gap[(int)axis]);
        var start = AlignedStart(axis, Span(axis == Axis.Horizontal ? Columns : Rows(items.Count), length, gap));
        foreach (var (index, item) in items.Index())
        {
            var line = axis == Axis.Horizontal ? index % Columns : index / Columns;
            item.Place(axis, start + (line * (length + gap)), length);
        }
    }

    /// <summary>
    /// The last cell has no gap after it: 3 cells of 100 with gaps of 10 span 320. No cells would
    /// give a negative span, hence the floor.
    /// </summary>
    private static float Span(int count, float length, float gap) => Math.Max(0, (count * (length + gap)) - gap);

    /// <summary>
    /// Rounds up, so 7 items in 3 columns take 3 rows.
    /// </summary>
    private int Rows(int count) => (count + Columns - 1) / Columns;

    private float CellLength(Axis axis) =>
        Cell[(int)axis] > 0 ? Cell[(int)axis]
        : axis == Axis.Vertical ? CellLength(Axis.Horizontal)
        : (Room(axis) - (Gap.X * (Columns - 1))) / Columns;
}
