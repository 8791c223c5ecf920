namespace Game.Foundation;

/// <summary>A started animation.</summary>
public interface PlayingAnimation
{
    /// <summary>Resolves at the animation's end point; is rejected when another animation interrupts it.</summary>
    Promise Promise { get; }
}
