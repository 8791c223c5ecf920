namespace Game.World;

/// <summary>The captor and stars over a marker, which a <see cref="MarkerLabelThinner"/> may fade out.</summary>
public sealed class MarkerLabel : UIComponent
{
    /// <summary>The body of its marker, which no label from farther away may be seen behind.</summary>
    public LayoutRect? pin;

    private Vector3 _anchor;
    private bool _isAnchorKnown;

    public bool HasContent
    {
        get
        {
            foreach (var line in Node.Children)
            {
                if (line.Active)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>How much of it shows. While it shows nothing, it is not kept at its size on the screen.</summary>
    public float Opacity
    {
        get => Rect.Opacity;
        set
        {
            Rect.Opacity = value;
            Scaler?.IsHeld = value == 0;
        }
    }

    /// <summary>What each of its lines covers on the screen, at its size in this frame.</summary>
    public IEnumerable<Rect> Lines
    {
        get
        {
            Scaler?.BringToSize();
            return Node.Children.Where(line => line.Active).Select(line => line.Require<LayoutRect>().ScreenBounds);
        }
    }

    /// <summary>Where the element that holds it stands in the world; it is read again only once that has moved.</summary>
    public Vector3 Anchor
    {
        get
        {
            if (!_isAnchorKnown)
            {
                (_anchor, _isAnchorKnown) = (Node.Parent!.Position, true);
            }

            return _anchor;
        }
    }

    private ConstantScreenScale? Scaler => field ??= Node.Get<ConstantScreenScale>();

    protected override void OnEnabled()
    {
        Roster<MarkerLabel>.Join(this);
        _isAnchorKnown = false;
        Node.Parent?.PlacementChanged += ForgetAnchor;
    }

    protected override void OnDisabled()
    {
        Node.Parent?.PlacementChanged -= ForgetAnchor;
        Roster<MarkerLabel>.Leave(this);
    }

    private void ForgetAnchor() => _isAnchorKnown = false;
}
