namespace Game.Model;

/// <summary>How far a drag went and how fast it ended, from which the 2D map takes its inertia.</summary>
public sealed record DragInfo(float totalDragDistance, Vector2 lastDragSpeed);
