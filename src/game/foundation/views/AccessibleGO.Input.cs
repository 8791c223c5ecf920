/*
 * Passes the gesture registrations of the wrapped scene object on to InputEvents, and switches or
 * removes them there. The handle stores nothing about gestures itself, only its SceneNode, so
 * another handle on the same object can disable or remove what this one registered. Registering
 * takes disableChildren as true unless the caller says otherwise.
 */
namespace Game.Foundation;

public partial class AccessibleGO
{
    /// <param name="disableChildren">Lets taps on the present descendants fall through to this object.</param>
    /// <param name="applyIfGOHasMoved">Fires also when the object has scrolled under the finger.</param>
    public void AddOnClickOrTap(
        Action callback, bool disableChildren = true, bool applyIfGOHasMoved = false, bool defaultSound = true) =>
        InputEvents.AddOnClickOrTap(SceneNode, callback, disableChildren, applyIfGOHasMoved, defaultSound);

    /// <summary>As the other form, with the release point measured from the lower-left corner.</summary>
    public void AddOnClickOrTap(
        Action<Vector2> callback,
        bool disableChildren = true,
        bool applyIfGOHasMoved = false,
        bool defaultSound = true) =>
        InputEvents.AddOnClickOrTap(SceneNode, callback, disableChildren, applyIfGOHasMoved, defaultSound);

    public void AddOnClickOrTapStart(Action<Vector2> callback, bool disableChildren = true) =>
        InputEvents.AddOnClickOrTapStart(SceneNode, callback, disableChildren);

    public void AddOnDrag(Action<DragPositions> callback, bool disableChildren = true) =>
        InputEvents.AddOnDrag(SceneNode, callback, disableChildren);

    /// <summary>
    /// Unwraps the event and hands on only its RelativeZoom; the PinchEvent form gives the callback
    /// the whole event.
    /// </summary>
    public void AddOnPinch(Action<float> callback, bool disableChildren = true) =>
        InputEvents.AddOnPinch(SceneNode, pinch => callback(pinch.RelativeZoom), disableChildren);

    public void AddOnPinch(Action<PinchEvent> callback, bool disableChildren = true) =>
        InputEvents.AddOnPinch(SceneNode, callback, disableChildren);

    public void AddOnPinchStart(Action<PinchPositions> callback, bool disableChildren = true) =>
        InputEvents.AddOnPinchStart(SceneNode, callback, disableChildren);

    public void AddOnPinchStart(Action callback, bool disableChildren = true) =>
        InputEvents.AddOnPinchStart(SceneNode, _ => callback(), disableChildren);

    public void AddOnPinchEnd(Action callback, bool disableChildren = true) =>
        InputEvents.AddOnPinchEnd(SceneNode, callback, disableChildren);

    /// <summary>Lets every gesture pass through the object to what lies behind it.</summary>
    public void DisableEvents(bool children = true) => DisableEvents(InputEvents.AllDisabled, children);

    /// <summary>
    /// The kinds go to the object itself and, unless children is false, to what lies below it. A
    /// call without kinds lands in the other overload, which passes AllDisabled.
    /// </summary>
    public void DisableEvents(EventDisabled kinds, bool children = true)
    {
        InputEvents.Disable(SceneNode, kinds);
        if (children)
        {
            InputEvents.DisableChildren(SceneNode, kinds);
        }
    }

    /// <summary>
    /// Takes no kinds, so one kind cannot be switched back on alone from here. With children false
    /// only the object's own node is enabled, and descendants stay as they were.
    /// </summary>
    public void EnableEvents(bool children = true)
    {
        InputEvents.Enable(SceneNode);
        if (children)
        {
            InputEvents.EnableChildren(SceneNode);
        }
    }

    /// <summary>
    /// Destroy calls this before it destroys the node.
    /// </summary>
    public void RemoveAllEvents() => InputEvents.RemoveAllEvents(SceneNode);
}
