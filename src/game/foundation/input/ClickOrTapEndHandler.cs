namespace Game.Foundation;

/// <summary>A tap callback with the options it was registered with.</summary>
internal sealed record ClickOrTapEndHandler(Action<Vector2> action, bool applyIfGOHasMoved, bool playDefaultSound);
