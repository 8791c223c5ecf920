/*
 * Switches the avatar's quotes on and off as the game mode and the collectable tutorial change.
 * Each listener ends in CheckEnable, which works the state out anew from both conditions, so the
 * order of the events does not matter. Initialize needs the avatar's node and the player's profile
 * to be there already.
 */
namespace Game.Editions;

/// <summary>Lets the avatar tell curiosities, in the 3D world and while it has nothing to teach.</summary>
public sealed class QuorvikScript : SpecificScript
{
    private CharacterQuotesCollaborator? _characterQuotesCollaborator;
    private bool collectableTutorialShown;

    public void Initialize(SceneGO scene, ProximityService proximityService, ServerService server)
    {
        _characterQuotesCollaborator = new CharacterQuotesCollaborator(
            scene.World3D.Child("Avatar/character"), Ambrivo.model.experienceProfile.gender, "curiosity_");
        Broadcaster.AddListener(
            nameof(CollectableTutorialEvents.SHOW_COLLECTABLE_TUTORIAL_DIALOG), () => SetTutorialShown(true));
        Broadcaster.AddListener(
            nameof(CollectableTutorialEvents.HIDE_COLLECTABLE_TUTORIAL_DIALOG), () => SetTutorialShown(false));
        Broadcaster.AddListener<GameMode>(nameof(GameEvents.CHANGED_TO_MODE), _ => CheckEnable());
        // Sets the starting state, as no event may come until something changes.
        CheckEnable();
    }

    private void SetTutorialShown(bool shown)
    {
        collectableTutorialShown = shown;
        CheckEnable();
    }

    private void CheckEnable() =>
        _characterQuotesCollaborator?.Active = GameState.IsGameMode() && !collectableTutorialShown;
}
