/*
 * Polls the input state once per update and compares it with the state kept from the previous one
 * to raise gesture callbacks. EvaluateEvents runs drag, release, press and pinch in that order,
 * and the order matters because they share the press target, the travelled distances and
 * wasPinching. Each step asks the Registry which object takes the gesture at the pointer, then
 * calls the handlers registered for that object.
 */
namespace Game.Foundation;

/// <summary>Once a frame, turns the pointer into a drag, tap or pinch on one object.</summary>
internal sealed class EventsScript : Component
{
    private const float MinZoom = 0.1f;
    private const float MaxZoom = 10;

    private TargetResult? clickStartGO;
    private TargetResult? clickDownGO;
    private float totalDistanceMovedOfLastPressed;
    private Vector2 pressPosition;
    private float pointerTravelSincePress;
    private Vector2 previousPosition;
    private bool previousInputDown;
    private SceneNode? pinchTarget;
    private bool wasPinching;
    private float initialPinchDistance;

    public GestureRegistry Registry { get; } = new();

    public SignalR<Vector2> OnInputStopped { get; } = new();

    /// <summary>The pointer is down, and went down on an element of a screen canvas that takes taps.</summary>
    public bool IsPressOnTheOverlay { get; private set; }

    protected override void OnUpdate() => EvaluateEvents(InputState.Current);

    private void EvaluateEvents(InputState input)
    {
        var position = input.PointerPosition;
        // With touches present exactly one must be down, so a second finger landing turns this
        // false: dragging stops and OnInputStopped fires below, although fingers are still on the
        // screen.
        var inputDown = input.Touches.Count > 0 ? input.Touches.Count == 1 : input.IsPointerDown;
        if (inputDown && previousInputDown && position != previousPosition && !input.PointerPressed)
        {
            Drag(position);
        }

        if (input.PointerReleased && !wasPinching)
        {
            Release(position);
        }

        // Must follow Release: if one frame holds both a release and a new press, the old tap is
        // judged before Press overwrites its target and distances.
        if (input.PointerPressed)
        {
            Press(position);
        }

        Pinch(PinchPositions.Of(input), position);
        Registry.AttemptToPurgue();
        if (previousInputDown && !inputDown)
        {
            OnInputStopped.Dispatch(position);
        }

        // A pinch has no pointer down, yet it is the same press until the last finger has been lifted.
        if (!input.IsPointerDown && input.Touches.Count == 0)
        {
            IsPressOnTheOverlay = false;
        }

        (previousPosition, previousInputDown) = (position, inputDown);
    }

    private void Drag(Vector2 position)
    {
        // Keeps the farthest distance from the press point, not the current one, so a finger that
        // moves 20 away and returns still counts as having moved 20.
        pointerTravelSincePress = Math.Max(pointerTravelSincePress, Vector2.Distance(position, pressPosition));
        var target = Registry.GetTargetGo(position, InputType.DRAG);
        // A drag is raised only if the same object was hit last time too; on entering another
        // object, the first move just records where it was hit.
        if (clickDownGO is { } previous && previous.go == target?.go)
        {
            totalDistanceMovedOfLastPressed += Vector3.Distance(previous.locationOnHit, target.locationOnHit);
            Raise(target.go, all => all.Drag, new DragPositions(previous.Normalize(), target.Normalize()));
        }

        clickDownGO = target;
    }

    private void Release(Vector2 position)
    {
        if (Registry.GetTargetGo(position, InputType.TAP) is not { } target || target.go != clickStartGO?.go)
        {
            return;
        }

        // A drag is never a tap, even over something that stays still, such as a link on a card swiped sideways.
        var stayedStill = totalDistanceMovedOfLastPressed < InputEvents.SCROLL_DISTANCE_THRESHOLD
            && pointerTravelSincePress < InputEvents.SCROLL_DISTANCE_THRESHOLD;
        // The sequence is lazy: each enumeration looks the handlers up again, and a handler that a
        // callback adds to this object's list during the loop runs in the same tap.
        var handlers = Registry.HandlersOf(target.go, all => all.TapEnd);
        var passing = handlers.Where(handler => stayedStill || handler.applyIfGOHasMoved);
        if (InputEvents.DefaultTapSong is { Length: > 0 } sound
            && handlers.Any(handler => handler.playDefaultSound)
            && passing.Any())
        {
            AudioManager.PlaySound(sound);
        }

        var point = target.Normalize();
        foreach (var handler in passing)
        {
            handler.action(point);
        }
    }

    private void Press(Vector2 position)
    {
        clickDownGO = clickStartGO = Registry.GetTargetGo(position, InputType.TAP);
        (totalDistanceMovedOfLastPressed, pressPosition, pointerTravelSincePress) = (0, position, 0);
        IsPressOnTheOverlay = clickStartGO is { originCamera: null };
        if (clickStartGO is { } target)
        {
            Raise(target.go, all => all.TapStart, target.Normalize());
        }
    }

    private void Pinch(PinchPositions? pinch, Vector2 position)
    {
        if (pinch is { } fingers)
        {
            // Forgets the drag position, so that when one finger remains after the pinch its first
            // move records a new start instead of raising a jump.
            clickDownGO = null;
            if (wasPinching)
            {
                ContinuePinch(fingers);
            }
            else
            {
                StartPinch(fingers, position);
            }
        }
        else if (wasPinching && pinchTarget is { IsDestroyed: false } target)
        {
            // wasPinching outlasts this frame, so that lifting the fingers is no tap.
            (pinchTarget, initialPinchDistance) = (null, 0);
            foreach (var handler in Registry.HandlersOf(target, all => all.PinchEnd))
            {
                handler();
            }
        }
        else
        {
            wasPinching = false;
        }
    }

    private void StartPinch(PinchPositions fingers, Vector2 position)
    {
        // Without a target wasPinching stays false, so the search is repeated on the next frame
        // while the fingers stay down.
        if (Registry.GetTargetGo(position, InputType.PINCH) is { } target)
        {
            (initialPinchDistance, wasPinching, pinchTarget) = (fingers.Distance, true, target.go);
            Raise(target.go, all => all.PinchStart, fingers);
        }
    }

    private void ContinuePinch(PinchPositions fingers)
    {
        if (pinchTarget is not null)
        {
            // Zoom is relative to the start of the pinch, not to the last frame: fingers going
            // from 100 to 200 apart give 2, and from 100 to 5 give 0.05, raised to 0.1. A zero
            // starting distance gives 1, avoiding a division by zero.
            var zoom = initialPinchDistance > 0 ? fingers.Distance / initialPinchDistance : 1;
            Raise(pinchTarget, all => all.Pinch, new PinchEvent(fingers, Math.Clamp(zoom, MinZoom, MaxZoom)));
        }
    }

    private void Raise<T>(SceneNode target, Func<GestureHandlers, List<Action<T>>> kind, T argument)
    {
        foreach (var handler in Registry.HandlersOf(target, kind))
        {
            handler(argument);
        }
    }
}
