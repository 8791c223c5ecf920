namespace Engine.UI;

/// <summary>
/// Places the children of its element. A subclass measures them and calls <see cref="LayoutRect.Place"/>.
/// </summary>
public abstract class LayoutGroup : UIComponent, IContentSize
{
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go from left to right.</summary>
    public Alignment AlignX { get; set => Change(ref field, value); }

    /// <summary>Where the children go from top to bottom.</summary>
    public Alignment AlignY { get; set => Change(ref field, value); }

    /// <summary>The children that take room, in sibling order.</summary>
    protected List<LayoutRect> Items => ChildRects(active: true);

    public abstract float MeasureWidth();

    /// <summary>The children's widths are settled by the time this is asked.</summary>
    public abstract float MeasureHeight(float width);

    /// <summary>Places the children along one axis; first every width, then every height.</summary>
    public abstract void Arrange(Axis axis);

    protected List<LayoutRect> ChildRects(bool active)
    {
        var rects = new List<LayoutRect>(active ? Node.Children.Count : 0);
        foreach (var child in Node.Children)
        {
            if (child is { IsDoomed: false, Rect: { Floating: false } rect } && child.Active == active)
            {
                rects.Add(rect);
            }
        }

        return rects;
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => Rect.Size[(int)axis] - Padding.Sum(axis);

    /// <summary>Where something of that length starts, by the padding and the alignment.</summary>
    protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading(axis) + ((Room(axis) - length) * (int)(axis == Axis.Horizontal ? AlignX : AlignY) / 2);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        InvalidateLayout();
    }
}
