namespace Engine.UI;

/// <summary>Lays its children side by side, each as large as the window that the strip slides behind.</summary>
internal sealed class PageStrip : LayoutGroup
{
    private Vector2 PageSize => Node.Parent?.Rect?.Size ?? default;

    public override float MeasureWidth() => PageSize.X * Items.Count;

    public override float MeasureHeight(float width) => PageSize.Y;

    public override void Arrange(Axis axis)
    {
        foreach (var (index, page) in Items.Index())
        {
            page.Place(axis, axis == Axis.Horizontal ? index * PageSize.X : 0, PageSize[(int)axis]);
        }
    }
}
