namespace Game.Foundation;

/// <summary>One frame of a pinch, with the zoom relative to its start.</summary>
public readonly record struct PinchEvent(PinchPositions Positions, float RelativeZoom);
