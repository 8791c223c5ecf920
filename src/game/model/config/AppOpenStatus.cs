namespace Game.Model;

/// <summary>Where the present lies against the experience's open dates.</summary>
public enum AppOpenStatus
{
    TOO_EARLY,
    OPEN,
    TOO_LATE,
}
