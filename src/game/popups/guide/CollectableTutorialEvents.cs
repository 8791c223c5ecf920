namespace Game.Popups;

/// <summary>Sent around the balloon that teaches collecting; their names are keys of the message broadcaster.</summary>
public enum CollectableTutorialEvents
{
    SHOW_COLLECTABLE_TUTORIAL_DIALOG,
    HIDE_COLLECTABLE_TUTORIAL_DIALOG,
}
