namespace Game.Map2D;

// The marker shows while it is on the screen, wanted by the grouping, and at a zoom that allows it.
public partial class Point2D
{
    private bool inZoom = true;
    private bool animating;
    private int _latestRequest;
    private Rect _screen;

    /// <summary>Its place on the overlay, from the middle, with y up.</summary>
    public Vector2 Position { get; private set; }

    public bool inScreen { get; private set; }

    /// <summary>Whether the floor, the filter and the grouping want it shown.</summary>
    public bool Visible { get; private set; }

    /// <summary>Whether it is waiting to be shown.</summary>
    public bool activating { get; private set; }

    private bool ShouldShow => inScreen && Visible && inZoom;

    public bool CanBeSelected() => Visible && inZoom && currentIcon is not null;

    public void Move(Vector2 position, Rect screen)
    {
        (Position, _screen) = (position, screen);

        // Most markers of a large map are hidden, and a pan must not pay for them.
        if (PointUi.activeSelf)
        {
            Place();
        }

        if (screen.Contains(position) != inScreen)
        {
            inScreen = !inScreen;
            Reevaluate();
        }
    }

    /// <summary>Drops any delayed request; while the map is hidden, it does no more than that.</summary>
    public void SetActive(bool visible)
    {
        _latestRequest++;
        SetVisible(PointUi.SceneNode.Parent is { ActiveInHierarchy: true } ? visible : Visible);
    }

    /// <summary>Takes effect after the delay, unless another request has been made by then.</summary>
    public void SetActive(bool visible, float delay)
    {
        var request = ++_latestRequest;
        activating = visible;
        if (visible == Visible)
        {
            return;
        }

        Async.Wait(delay).Done(() =>
        {
            if (request == _latestRequest)
            {
                SetVisible(visible);
            }
        });
    }

    public void UpdateVisibilityZoom(int zoom)
    {
        inZoom = zoom >= minZoomVisible;
        Reevaluate();
    }

    private void SetVisible(bool visible)
    {
        (activating, Visible) = (false, visible);
        Reevaluate();
    }

    private void Place()
    {
        PointUi.SceneNode.LocalPosition = new Vector3(Position, 0);
        PlaceMark();
        KeepLabelInside(_screen);
    }

    private void Reevaluate()
    {
        if (animating || ShouldShow == PointUi.activeSelf)
        {
            return;
        }

        animating = true;
        (ShouldShow ? Appear() : Disappear()).WhileAlive(PointUi).Done(() =>
        {
            animating = false;
            Reevaluate();
        });
    }

    private Promise Appear()
    {
        Place();
        PointUi.SetActive(true);
        ShowMarkWithPin();
        if (wasSelected && !selectedStatus)
        {
            ShowMark();
        }

        return locationChildGroupAnim.MoveAllIn();
    }

    private Promise Disappear()
    {
        SetSelected(false);
        return locationChildGroupAnim.MoveAllOut().Then(() =>
        {
            PutAway(PointUi);
            ShowMarkWithPin();
        });
    }

    // Nothing moves in on a hidden map, so what is shown there must already stand at rest.
    private static void PutAway(AccesibleUI part)
    {
        part.SetActive(false);
        foreach (var move in part.FindRecursivelyComponents<MoveInOut>(includeInactive: true))
        {
            move.ResetToStart();
        }
    }
}
