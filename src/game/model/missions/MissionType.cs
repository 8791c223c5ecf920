namespace Game.Model;

/// <summary>Whether a mission is always there or only between dates.</summary>
public enum MissionType
{
    general,
    temporary,
}
