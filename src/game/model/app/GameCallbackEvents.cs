namespace Game.Model;

/// <summary>Requests to change the view; their names are keys of the message broadcaster.</summary>
public enum GameCallbackEvents
{
    BACK_TO_3D_WORLD,
    OUT_OF_3D_WORLD,
    GO_TO_MISSION_MAP2D,
    SHOW_TEMPORAL_POINT,
}
