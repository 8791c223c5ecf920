namespace Game.Foundation;

/// <summary>The screen positions of the two fingers of a pinch.</summary>
public readonly record struct PinchPositions(Vector2 Pos1, Vector2 Pos2)
{
    public float Distance => Vector2.Distance(Pos1, Pos2);
}
