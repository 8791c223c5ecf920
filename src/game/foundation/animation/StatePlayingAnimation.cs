namespace Game.Foundation;

/// <summary>A started state of an animator and where it is to stop; equal to any other of the same animator.</summary>
public sealed class StatePlayingAnimation(Animator animator, int loops, string animation, float percentaje = 100)
    : PlayingAnimation
{
    // At exactly 1, a looping state would show its first frame again.
    private const float LastFrame = 0.9999f;

    public Animator Animator => animator;

    /// <summary>0 or less for no limit.</summary>
    public int Loops => loops;

    public string Animation => animation;

    /// <summary>Where to stop inside the first loop; 100 for nowhere.</summary>
    public float Percentaje => percentaje;

    public Promise Deferred { get; } = new();

    public Promise Promise => Deferred;

    public override bool Equals(object? obj) => obj is StatePlayingAnimation other && other.Animator == Animator;

    public override int GetHashCode() => Animator.IsDestroyed ? 0 : Animator.GetHashCode();

    /// <summary>Freezes the state at its end point if the next frame would cross it; true if it did.</summary>
    internal bool StopIfDue(float frameSeconds)
    {
        var nextTime = Animator.NormalizedTime(layer: 0) + frameSeconds / Animator.StateLength(layer: 0);
        var stopTime = Percentaje is >= 0 and < 100 ? Percentaje / 100 : Loops >= 1 ? Loops : (float?)null;
        if (!(nextTime >= stopTime))
        {
            return false;
        }

        Animator.Speed = 0;
        Animator.Play(Animation, Animator.AnyLayer, Math.Min(stopTime.Value, LastFrame));
        return true;
    }
}
