namespace Game.Model;

/// <summary>Events of play; their names are keys of the message broadcaster.</summary>
public enum GameEvents
{
    OBJECTIVE_DONE,
    ITEM_COLLECTED,
    MISSION_ACOMPLISHED,
    CENTIMETERS_WALKED,
    MISSION_CONQUERED,
    LEVEL_INCREASED,
    WORLD3D_REACTIVATED,
    CHANGED_TO_MODE,
    UPDATED_NOTIFICATIONS,
}
