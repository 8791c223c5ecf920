namespace Game.Map2D;

// The map area takes every gesture, and looks for the marker under a tap itself.
public sealed partial class Map2DDecorator
{
    private const float LongestTap = 8;
    private const float IconMargin = 2;
    private const float ClusterZoomSeconds = 0.65f;
    private const float ClusterZoomFactor = 2;
    private const float NotchesPerDoubling = 2;
    private const float WheelSeconds = 0.15f;

    private Vector2 _pressPosition;
    private bool _pressedOnMap;
    private int _runningGlides;
    private MapGrid? _pinchedGrid;
    private Tween.RunningTween? _wheelZoom;
    private float _wheelFactorLeft = 1;

    private static void PlayTapSound()
    {
        if (InputEvents.DefaultTapSong is { Length: > 0 } sound)
        {
            AudioManager.PlaySound(sound);
        }
    }

    private static Rect AreaOfCluster(AccesibleUI holder) => holder.Children()[0].LayoutRect.Area.Transformed(
        Matrix3x2.CreateScale(holder.SceneNode.LocalScale.X)
        * Matrix3x2.CreateTranslation(holder.SceneNode.LocalPosition.AsVector2()));

    private void ListenToGestures()
    {
        ui.AddOnClickOrTapStart(position =>
        {
            (_pressPosition, _pressedOnMap) = (position, true);
            currentGrid.OnTapStartCallback();
        });
        ui.AddOnDrag(positions => currentGrid.onDragCallback(positions));
        ui.AddOnClickOrTap(Release, applyIfGOHasMoved: true, defaultSound: false);
        ui.AddOnPinchStart(() =>
        {
            _pressedOnMap = false;
            StopWheel();
            StartPinch();
        });
        ui.AddOnPinch(UpdatePinch);
        ui.AddOnPinchEnd(EndPinch);
        ui.AddComponent<WheelListener>().OnTurned.Add(TurnWheel);
        InputEvents.OnInputStopped.Add(_ => ui.IfAlive(FingerLifted));
    }

    private void Release(Vector2 position)
    {
        _pressedOnMap = false;
        if (Vector2.Distance(_pressPosition, position) >= LongestTap || !TapMarkerAt(position - canvasSize / 2))
        {
            currentGrid.OnTapCallback();
        }
    }

    // The finger has left the screen, wherever it was, and after the map's own release if that was over the map. A
    // release over a bar or a button is not the map's, yet it ends a drag of the map all the same; and a drag too short
    // to count as one has still moved the pins under their labels.
    private void FingerLifted()
    {
        if (InputState.Current is { IsPointerDown: true } or { Touches.Count: > 0 })
        {
            return;
        }

        if (_pressedOnMap)
        {
            _pressedOnMap = false;
            currentGrid.EndDrag();
        }

        Overlay.UpdateAfterRelease();
    }

    private bool TapMarkerAt(Vector2 point)
    {
        foreach (var (holder, location) in Overlay.GetGroups())
        {
            if (AreaOfCluster(holder).Contains(point))
            {
                PlayTapSound();
                Glide(location, ClusterZoomSeconds, ClusterZoomFactor);
                return true;
            }
        }

        // Of the pins under the finger, the one drawn last is the one seen there.
        if (Overlay.GetPoints().Where(each => each.CanBeSelected() && each.IsAt(point, IconMargin))
            .MaxBy(each => each.PointUi.SceneNode.SiblingIndex) is not { } marker)
        {
            return false;
        }

        PlayTapSound();
        marker.Select();
        return true;
    }

    /// <summary>Moves and zooms, and takes no gestures meanwhile.</summary>
    private Promise Glide(MapLocation destination, float seconds, float factor)
    {
        StopWheel();
        _runningGlides++;
        ui.DisableEvents(children: false);
        return currentGrid.MoveAndExpandArea(destination, seconds, factor).Then(() =>
        {
            if (--_runningGlides == 0)
            {
                ui.EnableEvents(children: false);
            }
        });
    }

    private void StartPinch() => (_pinchedGrid = currentGrid).StartZoomPinch();

    // A floor change may replace the grid under the fingers; the pinch is then over.
    private void UpdatePinch(float relativeZoom)
    {
        if (_pinchedGrid == currentGrid)
        {
            currentGrid.UpdateZoomPinch(relativeZoom);
        }
    }

    private void EndPinch()
    {
        _pinchedGrid = null;
        currentGrid.EndZoomPinch();
    }

    // Each turn is a short pinch of its own, so that tiles keep coming while the wheel spins.
    private void TurnWheel(float notches)
    {
        if (_runningGlides > 0)
        {
            return;
        }

        var factor = _wheelFactorLeft * MathF.Pow(2, notches / NotchesPerDoubling);
        if (_wheelZoom is not null)
        {
            EndWheelPinch();
        }

        StartPinch();
        _wheelFactorLeft = factor;
        _wheelZoom = Tween.Do(WheelSeconds, progress =>
        {
            var done = MathF.Pow(factor, progress);
            _wheelFactorLeft = factor / done;
            UpdatePinch(done);
            if (progress >= 1)
            {
                EndWheelPinch();
            }
        });
    }

    private void EndWheelPinch()
    {
        StopWheel();
        EndPinch();
    }

    private void StopWheel()
    {
        _wheelZoom?.Cancel();
        (_wheelZoom, _wheelFactorLeft) = (null, 1);
    }
}
