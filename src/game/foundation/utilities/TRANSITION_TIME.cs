namespace Game.Foundation;

/// <summary>The standard lengths of a transition, in seconds.</summary>
public static class TRANSITION_TIME
{
    public const float period = 1;
    public const float short_period = 0.5f;
}
