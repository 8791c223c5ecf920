/*
 * Holds the steps that start-up calls to inform the visitor. Marker files remember between runs
 * which first-run steps are over, and StartFirstRunGuidance checks them one by one. The two
 * location banners come from CreateWarningBanner, one on the root and one in the 2D map, and
 * ShowPendingWarnings enables them together.
 */
namespace Game.Core;

// What tells the visitor how to play: the first-run guidance, the stories, the location warnings and the prompts.
public sealed partial class FrameworkEntryPoint
{
    private const float CollectableHintSeconds = 3;

    private static readonly MarkerFile TutorialShown = new("TutorialShown.txt");
    private static readonly MarkerFile NarratorShown = new("InitialNarrator.txt");
    private static readonly MarkerFile CollectableTutorialShown = new("CollectableTutorialShown.txt");

    private WarningDecorator warningDecorator = null!;
    private WarningDecorator mapWarningDecorator = null!;
    private StorytellerCollaborator storytellerCollaborator = null!;
    private AskForPersonalDataCollaborator askForPersonalDataCollaborator = null!;

    private static bool HasToShowTutorial() => !TutorialShown.Exists;

    private static void SetTutorialAsDone() => TutorialShown.Set();

    private static bool HasToShowCollectableTutorial() => !CollectableTutorialShown.Exists;

    private static void SetCollectableTutorialAsDone() => CollectableTutorialShown.Set();

    /// <summary>True only when first asked: the introduction is not repeated even if it was cut short.</summary>
    private static bool HasToShowInitialNarrator()
    {
        var isDue = !NarratorShown.Exists;
        NarratorShown.Set();
        return isDue;
    }

    private void InitializeStory() => storytellerCollaborator =
        new StorytellerCollaborator(_overRoot, PrefabFactory.LoadAll<StoryConfiguration>("story/config"));

    private void InitializeWarningDecorator()
    {
        warningDecorator = CreateWarningBanner(_root);
        warningDecorator.SetSiblingIndex(0);
    }

    private WarningDecorator CreateWarningBanner(AccesibleUI parent)
    {
        var banner = new WarningDecorator(PrefabFactory.Instantiate("popups/message_warning", parent));
        _locationProvider.OnStatusChange.Add(banner.LocationStatusChanged);
        // The status may have changed before this banner existed, so the current state is passed
        // on by hand.
        banner.LocationStatusChanged(_locationProvider.CurrentState);
        return banner;
    }

    /// <summary>
    /// Both banners must exist by now; the map's is made in InitializeGlobal2DMap.
    /// </summary>
    private void ShowPendingWarnings()
    {
        warningDecorator.Enable(true);
        mapWarningDecorator.Enable(true);
    }

    private void StartFirstRunGuidance()
    {
        if (HasToShowTutorial())
        {
            // Marked as done only when the tutorial's promise resolves, so one that is cut short
            // comes back at the next start.
            CreateTutorial().ShowTutorial().Done(SetTutorialAsDone);
        }

        if (HasToShowInitialNarrator())
        {
            var narrator = new CharacterInformationCollaborator(sceneGO);
            // Queued before the questionnaire, which StartQuestionnaire adds to the same queue
            // afterwards.
            _popups.Enqueue(() => narrator.ShowCharacterPopup("introduction"));
        }

        if (HasToShowCollectableTutorial())
        {
            _collectable3DCreator.InstantiateTutorialPetardos(Config.initialCollectible);
            // This step is marked as done in TeachCollecting, when the visitor collects one, not
            // when they are placed.
            _collectable3DCreator.OnTutorialPetardoCollected.Add(TeachCollecting);
        }
    }

    /// <summary>
    /// Reads the HUD and the markers as they are now, so it must run after InitializeUI.
    /// </summary>
    private TutorialService CreateTutorial() => new(
        _root,
        tutorial,
        sceneGO,
        mapPoints,
        locationBounder,
        _proximityService,
        bottomMissionBar,
        _overRoot,
        HUDGraphics,
        _analyticsService,
        playerProfile.name);

    private void TeachCollecting()
    {
        Broadcaster.Broadcast(nameof(CollectableTutorialEvents.SHOW_COLLECTABLE_TUTORIAL_DIALOG));
        // Marked before the balloon is shown, so leaving the game during its three seconds does
        // not repeat the lesson.
        SetCollectableTutorialAsDone();
        var balloon = CharacterDialogDecorator.Above(sceneGO.World3D.Child(AvatarModel), playerProfile.gender);
        balloon.Show(Ambrivo.model.GetText(Tfields.TUTORIAL2_COLLECTABLE).Value, CollectableHintSeconds).Done(() =>
        {
            balloon.Destroy();
            Broadcaster.Broadcast(nameof(CollectableTutorialEvents.HIDE_COLLECTABLE_TUTORIAL_DIALOG));
        });
        _collectable3DCreator.RemoveTutorialPetardosListeners();
    }
}
