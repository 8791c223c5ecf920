namespace Engine.UI;

/// <summary>
/// Lays the pages of a paged view side by side, with room at the ends for a narrow one to be centred.
/// </summary>
internal sealed class PageStrip : LayoutGroup
{
    public PagedView? View { get; set; }

    private Vector2 WindowSize => Node.Parent?.Rect?.Size ?? default;

    private float Step => View?.Step ?? WindowSize.X;

    public override float MeasureWidth() => WindowSize.X + (Step * Math.Max(0, (View?.PageCount ?? 0) - 1));

    public override float MeasureHeight(float width) => WindowSize.Y;

    public override void Arrange(Axis axis)
    {
        foreach (var (index, page) in Node.Children.Where(child => !child.IsDoomed).Index())
        {
            var (start, length) = axis == Axis.Horizontal
                ? (((WindowSize.X - Step) / 2) + (index * Step), Step)
                : (0, WindowSize.Y);
            page.Rect?.Place(axis, start, length);
        }
    }
}
