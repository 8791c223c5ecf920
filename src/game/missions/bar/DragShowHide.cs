namespace Game.Missions;

/// <summary>A scrolling panel that a tap or an upward drag brings in, and a downward drag at rest sends out.</summary>
public sealed class DragShowHide : UIComponent
{
    private const float RestTolerance = 2;

    private readonly Signal _onShown = new();
    private readonly Signal _onHidden = new();
    private bool _enabled;
    private bool scrolling;
    // Judged at the press: a quick drag has the scroll view pull the content away before its first frame arrives here.
    private bool? _atRestAtPress;

    public enum DRAG_DIRECTION
    {
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    public ISignal OnShown => _onShown;

    public ISignal OnHidden => _onHidden;

    private ScrollView Scroll => Node.Require<ScrollView>();

    private MoveInOutController Moves => new(Node.Require<MoveInOut>());

    private SceneNode Content => Node.Children[0];

    /// <summary>The content's top is at the panel's, below the scroll view's own top margin.</summary>
    private bool IsAtRest => Math.Abs(Content.LocalPosition.Y - ((Rect.Height / 2) - Scroll.Margins.X)) < RestTolerance;

    public static DRAG_DIRECTION GetDirection(DragPositions positions)
    {
        var step = positions.CurrentPosition - positions.PreviousPosition;
        return Math.Abs(step.Y) > Math.Abs(step.X)
            ? step.Y > 0 ? DRAG_DIRECTION.UP : DRAG_DIRECTION.DOWN
            : step.X > 0 ? DRAG_DIRECTION.RIGHT : DRAG_DIRECTION.LEFT;
    }

    public Promise ShowScroll()
    {
        (_enabled, scrolling) = (true, true);
        return Moves.MoveIn().WhileAlive(new AccessibleGO(Node)).Then(() =>
        {
            scrolling = false;
            Scroll.Enabled = true;
        });
    }

    public Promise HideScroll()
    {
        scrolling = true;
        Scroll.Enabled = false;
        return Moves.MoveOut().Then(() => { (_enabled, scrolling) = (false, false); });
    }

    protected override void OnStart()
    {
        Scroll.Enabled = false;
        InputEvents.AddOnClickOrTapStart(Content, () => _atRestAtPress = IsAtRest);
        InputEvents.AddOnClickOrTap(Content, Show);
        InputEvents.AddOnDrag(Content, OnDrag);
    }

    private void Show()
    {
        if (!_enabled && !scrolling)
        {
            ShowScroll().Done(_onShown.Dispatch);
        }
    }

    private void OnDrag(DragPositions positions)
    {
        var atRest = _atRestAtPress ?? IsAtRest;
        _atRestAtPress = null;
        switch (GetDirection(positions))
        {
            case DRAG_DIRECTION.UP:
                Show();
                break;
            case DRAG_DIRECTION.DOWN when _enabled && !scrolling && atRest:
                HideScroll().Done(_onHidden.Dispatch);
                break;
        }
    }
}
