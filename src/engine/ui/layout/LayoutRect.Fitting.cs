namespace Engine.UI;

public sealed partial class LayoutRect
{
    public Sizing WidthSizing { get; set => Change(ref field, value); }

    public Sizing HeightSizing { get; set => Change(ref field, value); }

    /// <summary>The least size that fitting may give it.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The greatest size that fitting may give it.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    /// <summary>Whether it keeps to its own anchors although its parent is a layout group.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    internal bool IsQueued { get; set; }

    internal bool DependsOnChildren => Node.Get<IContentSize>() is LayoutGroup or ScrollView;

    private bool IsInGroup => !Floating && Node.Parent?.Get<LayoutGroup>() is { Enabled: true };

    public Sizing SizingOn(Axis axis) => axis == Axis.Horizontal ? WidthSizing : HeightSizing;

    /// <summary>
    /// The length it asks for. Widths are settled before heights, so a height may depend on the width.
    /// </summary>
    public float PreferredLength(Axis axis)
    {
        var i = (int)axis;
        if (SizingOn(axis) == Sizing.Fixed)
        {
            return Size[i];
        }

        var content = Node.Get<IContentSize>();
        var length = axis == Axis.Horizontal ? content?.MeasureWidth() : content?.MeasureHeight(Width);
        return Math.Max(MinSize[i], Math.Min(length ?? 0, MaxSize[i]));
    }

    /// <summary>For layout groups: puts it at <paramref name="start"/> from the parent's left or top edge.</summary>
    public void Place(Axis axis, float start, float length)
    {
        var i = (int)axis;
        var edge = axis == Axis.Horizontal ? 0 : 1;
        if (_anchorMin[i] != edge || _anchorMax[i] != edge || _sizeDelta[i] != length)
        {
            (_anchorMin[i], _anchorMax[i], _sizeDelta[i]) = (edge, edge, length);
            Resized();
        }

        var position = _anchoredPosition;
        position[i] = axis == Axis.Horizontal ? start + (length * _pivot.X) : -start - (length * (1 - _pivot.Y));
        AnchoredPosition = position;
    }

    /// <summary>Asks for a new layout of this element and of every group whose size depends on it.</summary>
    public void Invalidate()
    {
        var top = this;
        while (top.Node.Parent?.Rect is { DependsOnChildren: true } parent)
        {
            top = parent;
        }

        Node.Scene.Layout.Add(top);
    }

    internal void Arrange(Axis axis)
    {
        var i = (int)axis;
        var fits = SizingOn(axis) is Sizing.Fit or Sizing.Auto && _anchorMin[i] == _anchorMax[i];
        if (fits && !IsInGroup && Node.Get<IContentSize>() is not null && PreferredLength(axis) is var length
            && _sizeDelta[i] != length)
        {
            _sizeDelta[i] = length;
            Resized();
        }

        if (Node.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        for (var child = 0; child < Node.Children.Count; child++)
        {
            Node.Children[child].Rect?.Arrange(axis);
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }
}
