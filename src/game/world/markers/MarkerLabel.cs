namespace Game.World;

/// <summary>The captor and stars over a marker, which a <see cref="MarkerLabelThinner"/> may fade out.</summary>
public sealed class MarkerLabel : UIComponent
{
    /// <summary>The body of its marker, which no label from farther away may be seen behind.</summary>
    public LayoutRect? pin;

    /// <summary>
    /// Where the round head of its pin is, as shares of the pin's height from its foot: the icon is there, and the
    /// point below it.
    /// </summary>
    public Vector2 pinHead = new(0.27f, 0.97f);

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
            List<Rect> lines = [];
            AddLines(lines);
            return lines;
        }
    }

    /// <summary>The round head of its pin, whose place on the screen is given.</summary>
    public Rect HeadOf(Rect pinBounds) =>
        new(pinBounds.X, pinBounds.Y + (pinBounds.Height * pinHead.X), pinBounds.Width,
            pinBounds.Height * (pinHead.Y - pinHead.X));

    /// <summary>The marker that it is the label of, which is drawn by where it stands.</summary>
    internal SceneNode Marker => field ??= Node.GetAbove<Billboard>()?.Node ?? Node.Parent!;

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

    /// <summary>Adds what each of its lines covers on the screen, at its size in this frame.</summary>
    public void AddLines(List<Rect> lines)
    {
        Scaler?.BringToSize();
        foreach (var line in Node.Children)
        {
            if (line.Active)
            {
                lines.Add(line.Require<LayoutRect>().ScreenBounds);
            }
        }
    }

    // It waits, unseen and by its pin, until its thinner has seen where it stands.
    protected override void OnEnabled()
    {
        Roster<MarkerLabel>.Join(this);
        _isAnchorKnown = false;
        Node.Parent?.PlacementChanged += ForgetAnchor;
        Opacity = 0;
        Rect.VisualOffset = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        Node.Parent?.PlacementChanged -= ForgetAnchor;
        Roster<MarkerLabel>.Leave(this);
    }

    private void ForgetAnchor() => _isAnchorKnown = false;
}
