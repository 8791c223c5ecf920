namespace Game.Foundation;

/// <summary>A started move, and the promise that resolves when it stops.</summary>
public sealed record PlayingGUIAnim(MoveInOut Anim, Promise Promise);
