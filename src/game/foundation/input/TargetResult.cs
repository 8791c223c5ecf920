namespace Game.Foundation;

/// <summary>The object that a gesture has landed on.</summary>
internal sealed class TargetResult(RayHit hit)
{
    public SceneNode go => hit.Node;

    public Vector2 screenPos => hit.ScreenPoint;

    /// <summary>The camera that shows it; none for an element of a screen canvas, which is drawn over the world.</summary>
    public Camera? originCamera => hit.Raycaster.Camera;

    /// <summary>
    /// What a tap's movement is measured by. For a UI element that is its pivot on the screen, so a finger may wander
    /// over a still button, while a row that scrolls under it loses the tap.
    /// </summary>
    public Vector3 locationOnHit { get; } = GetObjectLocation(hit);

    /// <summary>The point from a UI element's lower-left corner in its own units; else in the viewport.</summary>
    public Vector2 Normalize() =>
        go.Rect is { } rect ? rect.ScreenToLocal(screenPos) - rect.Area.Min : screenPos / Screen.Size;

    private static Vector3 GetObjectLocation(RayHit hit) =>
        hit.Node.Rect is { } rect ? new Vector3(rect.ToScreen.Translation, 0) : hit.WorldPoint;
}
