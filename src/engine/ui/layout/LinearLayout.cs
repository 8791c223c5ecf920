/*
 * Lines children up along the direction given to the constructor and places each on the other axis
 * independently. Along the direction, preferred lengths are gathered first, then the spare room is
 * shared out or a shortage taken back, and only then are the children placed from a running start.
 */
namespace Engine.UI;

/// <summary>Puts its children one after another. Those that fill share what the others leave.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Gap { get; set => Change(ref field, value); }

    public override float MeasureWidth() => Measure(Axis.Horizontal);

    public override float MeasureHeight(float width) => Measure(Axis.Vertical);

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong(Items);
        }
        else
        {
            Items.ForEach(item => PlaceAcross(item, axis));
        }

        // A hidden child takes no room, but whoever fills it in may ask for its size.
        ChildRects(active: false).ForEach(item => PlaceAcross(item, axis));
    }

    private float Measure(Axis axis)
    {
        var items = Items;
        var lengths = items.Select(item => item.PreferredLength(axis));
        // Lengths add up along the direction, while across it the longest child decides. The
        // default entry makes a group without children measure 0, where Max alone would throw.
        return Padding.Sum(axis) + (axis == direction ? lengths.Sum() + Gaps(items) : lengths.DefaultIfEmpty().Max());
    }

    private float Gaps(List<LayoutRect> items) => Gap * Math.Max(0, items.Count - 1);

    private void ArrangeAlong(List<LayoutRect> items)
    {
        // A filling child starts at 0, so its length comes only from the spare room.
        var lengths = items.ConvertAll(item => Is(item, Sizing.Fill) ? 0 : item.PreferredLength(direction));
        var spare = Room(direction) - Gaps(items) - lengths.Sum();
        if (spare > 0)
        {
            // Fillers get equal parts: in a room of 300 with gaps of 10, a fixed child of 100 and
            // two fillers leave 180, so each filler gets 90.
            Share(spare, index => Is(items[index], Sizing.Fill) ? 1 : 0);
        }
        else if (direction == Axis.Horizontal)
        {
            // Labels give way, rather than pushing their neighbours out of the row.
            Share(spare, index => Is(items[index], Sizing.Auto) ? lengths[index] : 0);
        }

        // Summed again because sharing has changed the lengths. Fillers use up all the spare room,
        // which leaves alignment nothing to shift.
        var start = AlignedStart(direction, lengths.Sum() + Gaps(items));
        foreach (var (item, length) in items.Zip(lengths))
        {
            item.Place(direction, start, length);
            start += length + Gap;
        }

        void Share(float amount, Func<int, float> weightOf)
        {
            // Totalled before the loop, since the weights may read the lengths it changes. With
            // labels of 100 and 50 and an amount of -30, they lose 20 and 10. A total of 0 means
            // that no child takes part, and skips the division.
            var total = Enumerable.Range(0, items.Count).Sum(weightOf);
            for (var i = 0; total > 0 && i < items.Count; i++)
            {
                lengths[i] = Math.Max(0, lengths[i] + (amount * weightOf(i) / total));
            }
        }
    }

    private bool Is(LayoutRect item, Sizing sizing) => item.SizingOn(direction) == sizing;

    /// <summary>
    /// Hidden children come here for both axes, so along the direction a filling one gets the whole
    /// room as if it were alone. A fixed length may exceed the room; a fitted one is cut to it.
    /// </summary>
    private void PlaceAcross(LayoutRect item, Axis axis)
    {
        var length = item.SizingOn(axis) switch
        {
            Sizing.Fixed => item.PreferredLength(axis),
            Sizing.Fill => Room(axis),
            Sizing.Auto when axis == Axis.Horizontal || item.Node.Get<IContentSize>() is null => Room(axis),
            _ => Math.Min(item.PreferredLength(axis), Room(axis)),
        };
        item.Place(axis, AlignedStart(axis, length), length);
    }
}
