namespace Game.Foundation;

/// <summary>One object's gesture callbacks, each kind in the order of registration.</summary>
internal sealed class GestureHandlers
{
    public List<ClickOrTapEndHandler> TapEnd { get; } = [];

    public List<Action<Vector2>> TapStart { get; } = [];

    public List<Action<DragPositions>> Drag { get; } = [];

    public List<Action<PinchPositions>> PinchStart { get; } = [];

    public List<Action<PinchEvent>> Pinch { get; } = [];

    public List<Action> PinchEnd { get; } = [];
}
