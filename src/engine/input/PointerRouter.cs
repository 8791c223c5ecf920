/*
 * Follows one press from the frame it starts to the frame it ends. Route runs once per frame on
 * the input's state: a new press picks the node and its press handlers, later frames go to Drag,
 * and the frame in which the pointer is no longer down also goes to Release. The fields hold that
 * one press, and Release clears them. The wheel is handled apart from it, by whatever lies under
 * the pointer now.
 */
namespace Engine.Input;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns on the components under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    private SceneNode? _pressedNode;
    private Vector2 _pressPoint;
    private IPressHandler[] _pressed = [];
    private IDragHandler? _dragged;
    private bool _travelled;

    public void Route(InputState input) => Log.Guard((this, input), static each => each.Item1.RouteFrame(each.input));

    private static SceneNode? NodeAt(Vector2 point) => Raycaster.FirstHit(point)?.Node;

    private static IEnumerable<T> HandlersFrom<T>(SceneNode? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var handler in node.Components.Where(component => component.IsLive).OfType<T>())
            {
                yield return handler;
            }
        }
    }

    /// <summary>
    /// Handlers come from the nearest node upwards, so the first group is the nearest node with a
    /// live press handler. Several on that node all hear the press; those further up do not.
    /// </summary>
    private static IPressHandler[] PressHandlersFrom(SceneNode? start) => HandlersFrom<IPressHandler>(start)
        .GroupBy(handler => ((Component)handler).Node)
        .FirstOrDefault()?.ToArray() ?? [];

    private void RouteFrame(InputState input)
    {
        var point = input.PointerPosition;
        if (input.PointerPressed)
        {
            Press(input);
        }
        else if (_pressedNode is not null)
        {
            // Runs in the last frame too, so a move that arrives together with the lift still
            // counts as travel and prevents a click.
            Drag(input);
            if (!input.IsPointerDown)
            {
                // A cancelled touch or a second finger ends the press with PointerReleased false,
                // so handlers hear the release but no click.
                Release(point, mayClick: input.PointerReleased);
            }
        }

        if (input.Wheel != 0)
        {
            _ = HandlersFrom<IWheelHandler>(NodeAt(point)).Any(handler => handler.OnWheel(input.Wheel, point));
        }
    }

    private void Press(InputState input)
    {
        _pressPoint = input.PointerPosition;
        _pressedNode = NodeAt(_pressPoint);
        // A press on nothing gives null here, which also counts as outside the focused node.
        if (input.KeyboardFocus is { } focus && _pressedNode?.IsWithin(focus.Node) != true)
        {
            input.KeyboardFocus = null;
            (focus as IFocusHolder)?.OnFocusLost();
        }

        _pressed = PressHandlersFrom(_pressedNode);
        Array.ForEach(_pressed, handler => handler.OnPress(_pressPoint));
    }

    private void Drag(InputState input)
    {
        var point = input.PointerPosition;
        if (_dragged is Component { IsLive: true })
        {
            _dragged.OnDrag(point, input.PointerDelta);
            return;
        }

        var travel = point - _pressPoint;
        // A handler that took the drag and is no longer live keeps it until release, so no other
        // takes over midway. Otherwise 12 units start a drag: a move of (8, 9) is 12.04 long and
        // does, (5, 10) is 11.2 and does not.
        if (_dragged is not null || travel.Length() < DragThreshold)
        {
            return;
        }

        // Whether or not anything takes the drag, the press is no longer a click.
        _travelled = true;

        _dragged = HandlersFrom<IDragHandler>(_pressedNode).FirstOrDefault(handler => handler.WantsDrag(travel));
        if (_dragged is not null)
        {
            EndPress();
            _dragged.OnDragBegin(_pressPoint);
            // The first delta is the whole way from the press point, so the distance spent
            // reaching the threshold is not lost.
            _dragged.OnDrag(point, travel);
        }
    }

    private void Release(Vector2 point, bool mayClick)
    {
        // The fields are reset before any handler runs, so one that throws cannot leave a stale
        // press for the next frame.
        var (pressed, dragged, travelled) = (_pressed, _dragged, _travelled);
        (_pressedNode, _dragged, _travelled) = (null, null, false);
        EndPress();
        if (dragged is Component { IsDestroyed: false })
        {
            dragged.OnDragEnd();
        }

        if (mayClick && !travelled && pressed.Length > 0)
        {
            // A click needs a handler that heard the press and is again among the nearest under
            // the pointer. The list is completed before the first OnClick, which may change the
            // scene.
            foreach (var handler in pressed.Intersect(PressHandlersFrom(NodeAt(point))).ToList())
            {
                handler.OnClick(point);
            }
        }
    }

    private void EndPress()
    {
        // Emptied first so that a press is released once: when a drag begins this runs, and
        // Release later finds nothing left to tell.
        var pressed = _pressed;
        _pressed = [];
        Array.ForEach(pressed, handler => handler.OnRelease());
    }
}
