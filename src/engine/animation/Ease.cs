namespace Engine.Animation;

/// <summary>The pace of a movement: <c>In</c> starts slowly, <c>Out</c> ends slowly, <c>Back</c> overshoots.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Holds the first value and jumps to the second at the end.</summary>
    Step,
}
