namespace Game.Foundation;

/// <summary>The screen positions of the two fingers of a pinch.</summary>
public readonly record struct PinchPositions(Vector2 Pos1, Vector2 Pos2)
{
    public float Distance => Vector2.Distance(Pos1, Pos2);

    /// <summary>The pinch under way. With a mouse, the screen's corner stands in for the first finger.</summary>
    public static PinchPositions? Of(InputState input) => input.Touches switch
    {
        [var first, var second] => new PinchPositions(first.Position, second.Position),
        [] when input.IsPointerDown && input.IsHeld(Key.Control) => new(Vector2.Zero, input.PointerPosition),
        _ => null,
    };
}
