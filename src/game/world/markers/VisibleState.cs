namespace Game.World;

/// <summary>How much of a marker the player's distance lets them see.</summary>
public enum VisibleState
{
    NOT_VISIBLE,
    FAR,

    /// <summary>Shown with its captor's name and its rating.</summary>
    NEAR,
}
