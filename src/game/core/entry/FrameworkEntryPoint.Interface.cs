/*
 * InitializeUI with the splash is the step itself: it builds the screens through the overload
 * without arguments, hides the HUD until the splash has gone, then creates what depends on those
 * screens and wakes two services. The overload's order matters twice over, as it sets both the
 * drawing order and which fields are ready for the next call.
 */
namespace Game.Core;

// The last start-up step, which builds the screens that live as long as the game.
public sealed partial class FrameworkEntryPoint
{
    private const float ShortestBuildSeconds = 0.2f;

    private AccesibleUI HUDGraphics = null!;
    private AccesibleUI HUDBottomButtons = null!;
    private HUDBottomButtonsCollaborator HUDBottomButtonsCollab = null!;
    private Collectable3DManager _collectable3DCreator = null!;

    private Promise InitializeUI(SplashScreenCollaborator splash)
    {
        splash.on3DMapLoaded(1);
        askForPersonalDataCollaborator =
            new AskForPersonalDataCollaborator(_server, _overRoot, playerProfile.email, playerProfile.phone);
        var startTime = RealTime;
        InitializeUI();
        HUDGraphics.SetActive(false);
        InitializeCollectables();
        // Scales the value in place, so a second run would scale it twice.
        sceneGO.MainCamera.RequireComponent<Camera>().Near *= Config.scaleConfig.scaleFactor;
        // Takes the list of 3D markers that InitializeMarkers fills, so it has to follow the
        // building of the screens.
        InitializeMarkerVisibility();
        _proximityService.Active = true;
        _temporalService.Active = true;
        // A build of 0.05 s waits another 0.15 s; one of 0.2 s or more adds no wait.
        return Async.Wait((float)Math.Max(0, ShortestBuildSeconds - (RealTime - startTime)));
    }

    // The screens are made from the hindmost to the foremost.
    private void InitializeUI()
    {
        InitializeMarkers();
        InitializeWarningDecorator();
        // The holder is made before the HUD to lie behind it; the map that fills it comes later,
        // as it needs parts of the HUD.
        var map2DHolder = ExpandRect(_root.CreateChild("Map2D"));
        InitializeHud();
        InitializeProfile();
        InitializeAgenda();
        InitializeFolders();
        InitializePrizeList();
        InitializeMissionBar();
        InitializeGlobal2DMap(map2DHolder, HUDGraphics.Child("Button_position"));
        InitializeHudButtons(HUDBottomButtonsCollab);
        InitializeEvents();
        InitializeStory();
        ProgressCallbacks();
        TemporalChangesCallbacks();
    }

    private void InitializeHud()
    {
        HUDGraphics = PrefabFactory.Instantiate("map_interface", _root);
        HUDBottomButtons = HUDGraphics.Child("ui_group/HUDBottomButtons");
        HUDBottomButtonsCollab = HUDBottomButtons.RequireComponent<HUDBottomButtonsCollaborator>();
    }

    private void InitializeCollectables() => _collectable3DCreator = new Collectable3DManager(
        locationBounder,
        _proximityService,
        _server,
        sceneGO.World3D,
        HUDGraphics.Child("ui_group/side_placeholder"),
        Collectable3DItemConfig.itemConfig);
}
