namespace Game.Foundation;

/// <summary>Where the finger was and is, measured from the dragged element's lower-left corner.</summary>
public readonly record struct DragPositions(Vector2 PreviousPosition, Vector2 CurrentPosition);
