namespace Engine.UI;

/// <summary>
/// An element's rectangle, tied to its parent's by anchors. Reading a size or a position first brings the layout up
/// to date, so they are right at any moment, also while the element is inactive.
/// </summary>
public sealed partial class LayoutRect : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Vector2 _size;
    private bool _sizeStale = true;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point, as a fraction of its own rectangle, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot != value)
            {
                _pivot = value;
                Resized();

                // No size depends on a pivot, and only the group that places an element reads its pivot to do so.
                if (IsInGroup)
                {
                    Invalidate();
                }
            }
        }
    }

    /// <summary>Its size less the span of its anchors. Changing it along an axis fixes the size on that axis.</summary>
    public Vector2 SizeDelta
    {
        get => Settled._sizeDelta;
        set
        {
            var current = SizeDelta;
            WidthSizing = value.X == current.X ? WidthSizing : Sizing.Fixed;
            HeightSizing = value.Y == current.Y ? HeightSizing : Sizing.Fixed;
            Reshape(ref _sizeDelta, value);
        }
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settled._anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                Node.Moved();
            }
        }
    }

    /// <summary>
    /// A shift on top of the layout, for animations. Drawing and hit tests follow it; layout does not.
    /// </summary>
    public Vector2 VisualOffset
    {
        get;
        set
        {
            field = value;
            Node.Moved();
        }
    }

    /// <summary>Fades the element with everything in it.</summary>
    public float Opacity { get; set; } = 1;

    public Vector2 Size
    {
        get
        {
            if (Settled._sizeStale)
            {
                _size = AnchorSpan + _sizeDelta;
                _sizeStale = false;
            }

            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the element's own space, where the pivot is the origin.</summary>
    public Rect Area => new(-_pivot * Size, Size);

    /// <summary>The upright rectangle that the element covers on the screen.</summary>
    public Rect ScreenBounds => Area.Transformed(ToScreen);

    /// <summary>From the element's own space to the screen.</summary>
    public Matrix3x2 ToScreen => ScreenMatrixOf(Node);

    /// <summary>The point in the parent's space that <see cref="AnchoredPosition"/> is measured from.</summary>
    internal Vector2 AnchorPoint => Node.Parent?.Rect is { } parent
        ? parent.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot) - parent._pivot)
        : default;

    private Vector2 AnchorSpan => (Node.Parent?.Rect?.Size ?? default) * (_anchorMax - _anchorMin);

    private LayoutRect Settled
    {
        get
        {
            Node.Scene.Layout.Flush();
            return this;
        }
    }

    /// <summary>A screen point in the element's own space; the origin when the element is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    /// <summary>Makes the element cover its parent exactly.</summary>
    public void StretchOverParent()
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (AnchoredPosition, SizeDelta) = (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>What a placement looks like from straight ahead: UI has no depth.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal void Resized()
    {
        _sizeStale = true;
        Node.Moved();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            child.Moved();
            if (child.Rect is { } rect && rect._anchorMin != rect._anchorMax)
            {
                rect.Resized();
            }
        }
    }

    private static Matrix3x2 ScreenMatrixOf(SceneNode? node) => node is null
        ? Matrix3x2.Identity
        : node.Get<Canvas>()?.Placement
            ?? node.Get<Billboard>()?.PlacementOnScreen()
            ?? Flatten(node.LocalMatrix) * ScreenMatrixOf(node.Parent);

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Resized();
            Invalidate();
        }
    }
}
