namespace Game.Model;

/// <summary>The outcome that a mission's marker shows.</summary>
public enum Crown
{
    GOLD,
    NOT_ACCOMPLISHED,
    NONE,
}
