namespace Game.Model;

/// <summary>Events that editions hook into; their names are keys of the message broadcaster.</summary>
public enum FrameworkEvents
{
    check_in_done,
    mission_completed,
}
