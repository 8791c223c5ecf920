namespace Game.World;

/// <summary>The captor and stars over a marker, which a <see cref="MarkerLabelThinner"/> may fade out.</summary>
public sealed class MarkerLabel : UIComponent
{
    /// <summary>The body of its marker, which no label from farther away may be seen behind.</summary>
    public LayoutRect? pin;

    public bool HasContent => Node.Children.Any(line => line.Active);

    /// <summary>What each of its lines covers on the screen.</summary>
    public IEnumerable<Rect> Lines =>
        Node.Children.Where(line => line.Active).Select(line => line.Require<LayoutRect>().ScreenBounds);

    protected override void OnEnabled() => Roster<MarkerLabel>.Join(this);

    protected override void OnDisabled() => Roster<MarkerLabel>.Leave(this);
}
