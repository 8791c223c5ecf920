namespace Game.Model;

/// <summary>How the back end took a completed objective.</summary>
public enum ObjectiveStatus
{
    ok,
    already_completed,
}
