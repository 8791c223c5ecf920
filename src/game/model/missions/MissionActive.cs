namespace Game.Model;

/// <summary>Where a mission stands in time.</summary>
public enum MissionActive
{
    BEFORE_ACTIVE,
    ACTIVE,
    AFTER_ACTIVE,
    INVISIBLE,
    ALWAYS_ACTIVE,
}
