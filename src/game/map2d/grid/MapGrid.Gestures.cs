namespace Game.Map2D;

// Drags, taps, pinches and animated moves.
public sealed partial class MapGrid
{
    private const float LongestClick = 16;
    private const double FlingWindowSeconds = 0.2;
    private const float NearlyMaxScale = 0.8f;

    private readonly SignalR<DragInfo> _onDragFinished = new();
    private readonly Signal _onMapTapped = new();
    private MapVector startDisplacementWhenZoom;
    private float startZoomScale = 1;
    private MapVector DisplacementOnStartClick;
    private Vector2 lastDragSpeed;
    private double lastDragTimeStamp = double.NegativeInfinity;
    private Tween.RunningTween? _runningMove;

    private static double Now => Platform.Current.Clock.RealTime;

    public void OnTapStartCallback()
    {
        (DisplacementOnStartClick, lastDragSpeed) = (DisplacementInPixels, Vector2.Zero);
        _onMapTapped.Dispatch();
    }

    public void onDragCallback(DragPositions positions)
    {
        (lastDragSpeed, lastDragTimeStamp) = (positions.PreviousPosition - positions.CurrentPosition, Now);
        DisplaceAndUpdate(MapVector.FromView(lastDragSpeed) * _scale);
    }

    /// <summary>The touch has been released, and not on a marker.</summary>
    public void OnTapCallback()
    {
        if (!EndDrag())
        {
            _onGridClicked.Dispatch();
        }
    }

    /// <summary>
    /// The finger has been lifted, and the map glides on if it was moving fast. False when it has moved too little for
    /// a drag, as in a click.
    /// </summary>
    public bool EndDrag()
    {
        var distance = (float)(DisplacementInPixels - DisplacementOnStartClick).Length;
        if (Now - lastDragTimeStamp < FlingWindowSeconds)
        {
            _onDragFinished.Dispatch(new DragInfo(distance, lastDragSpeed));
        }

        if (distance < LongestClick)
        {
            return false;
        }

        _onDisplacementFinished.Dispatch();
        return true;
    }

    public void StartZoomPinch()
    {
        StopMoving();
        (startZoomScale, startDisplacementWhenZoom) = (_scale, DisplacementInPixels);
    }

    /// <summary>Scales about the middle of the view; the tiles wait until the pinch ends.</summary>
    public void UpdateZoomPinch(float relativeToInitial)
    {
        _scale = Math.Min(Math.Max(startZoomScale * relativeToInitial, minScale), maxScale);
        _onScaleIsBeingChanged.Dispatch(_scale);
        MoveTo(startDisplacementWhenZoom / startZoomScale * _scale);
    }

    public void EndZoomPinch()
    {
        UpdateGrid();
        _onScaleChanged.Dispatch(_scale);
    }

    public void IncreaseZoom(float factor)
    {
        StartZoomPinch();
        UpdateZoomPinch(factor);
        EndZoomPinch();
    }

    public void IncreaseZoomToMax() => IncreaseZoom(maxScale / _scale * NearlyMaxScale);

    /// <summary>Glides to a place while the scale grows by a factor. It resolves also when it is cut short.</summary>
    public Promise MoveAndExpandArea(MapLocation destination, float time, float newZoom)
    {
        StartZoomPinch();
        var origin = startDisplacementWhenZoom;
        var way = CalculateDisplacementInPixels(destination) * _scale;
        var move = _runningMove = Tween.Do(time, progress =>
        {
            var eased = 1 - (1 - progress) * (1 - progress);
            startDisplacementWhenZoom = origin + way * eased;
            UpdateZoomPinch(float.Lerp(1, newZoom, eased));
            UpdateGrid();
        });
        return move.Promise.Then(() =>
        {
            if (move == _runningMove)
            {
                EndZoomPinch();
            }
        });
    }

    private void StopMoving()
    {
        _inertia.Cancel();
        _runningMove?.Cancel();
        _runningMove = null;
    }
}
