namespace Game.Foundation;

/// <summary>The kinds of gesture.</summary>
public enum InputType
{
    TAP,
    DRAG,
    PINCH,
}
