namespace Engine.Input;

/// <summary>Something found under a point of the screen.</summary>
/// <param name="LocalPoint">For a UI element, the point measured from its pivot in its own units.</param>
public readonly record struct RayHit(
    SceneNode Node, Raycaster Raycaster, Vector2 ScreenPoint, Vector3 WorldPoint, Vector2 LocalPoint = default);
