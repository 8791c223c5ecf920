namespace Engine.UI;

/// <summary>A component of a UI element; attaching one gives the node a layout rectangle.</summary>
public abstract class UIComponent : Component
{
    public LayoutRect Rect => Node.Rect!;

    /// <summary>Asks for a new layout, because what the element holds has changed its size.</summary>
    protected void InvalidateLayout() => Node?.Rect?.Invalidate();
}
