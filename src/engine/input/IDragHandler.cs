namespace Engine.Input;

/// <summary>
/// A component that can be dragged. A drag goes to the nearest one, from the pressed node up, that wants it.
/// </summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 direction) => true;

    void OnDragBegin(Vector2 screenPoint) { }

    /// <summary>Every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(Vector2 screenPoint, Vector2 screenDelta);

    void OnDragEnd() { }
}
