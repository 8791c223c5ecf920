/*
 * A finished drag starts a tween that feeds shrinking steps to the displace callback, and a press
 * cancels it; the finished signal is dispatched once the tween's progress reaches 1.
 */
namespace Game.Map2D;

/// <summary>Lets the map glide on after a fast drag, until it runs out or is touched.</summary>
public sealed class MapInertiaCollaborator
{
    private const float SlowestFling = 20;
    private const float ShortestDrag = 16;
    private const float GlideSeconds = 0.5f;

    private readonly Action<MapVector> _displace;
    private readonly Signal _onDisplacementFinished;
    private Tween.RunningTween? runningTween;

    public MapInertiaCollaborator(
        Action<MapVector> displaceCallback,
        ISignalR<DragInfo> onDragFinishedSignal,
        ISignal onMousePressed,
        Signal onDisplacementFinished)
    {
        (_displace, _onDisplacementFinished) = (displaceCallback, onDisplacementFinished);
        onDragFinishedSignal.Add(Fling);
        onMousePressed.Add(Cancel);
    }

    public void Cancel() => runningTween?.Cancel();

    private void Fling(DragInfo drag)
    {
        // Both limits must be exceeded: a speed of exactly 20 or a distance of exactly 16 starts
        // no glide.
        if (drag.lastDragSpeed.Length() <= SlowestFling || drag.totalDragDistance <= ShortestDrag)
        {
            return;
        }

        Cancel();
        runningTween = Tween.Do(GlideSeconds, progress =>
        {
            // The step fades linearly with progress: at 0.75 it is a quarter of the release speed.
            _displace(MapVector.FromView(drag.lastDragSpeed) * (1 - progress));
            if (progress >= 1)
            {
                _onDisplacementFinished.Dispatch();
            }
        });
    }
}
