namespace Game.Map2D;

/// <summary>Signals the turns of the wheel over its element.</summary>
internal sealed class WheelListener : Component, IWheelHandler
{
    /// <summary>Carries the notches; away from the player is positive.</summary>
    public SignalR<float> OnTurned { get; } = new();

    public bool OnWheel(float notches, Vector2 screenPoint)
    {
        OnTurned.Dispatch(notches);
        return true;
    }
}
