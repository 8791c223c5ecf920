/*
 * OnClientInitialized enables the map gesture, tells the splash the interface is loaded and adds
 * the avatar, then waits for the splash to finish and go. Only then does it show the HUD, start
 * the guidance and run InitializeFlow, which ends in ReadyToPlay. ReadyToPlay switches the
 * services on, subscribes to bounds and floor changes and sets IsReadyToPlay last. Those
 * subscriptions then drive OnBoundsChanged and OnFloorChanged during play.
 */
namespace Game.Core;

// From the end of start-up to play: the splash goes, the first-run guidance starts, and the idle services wake.
public sealed partial class FrameworkEntryPoint
{
    private const float MusicFadeOutSeconds = 7;

    /// <summary>A visitor this far from the experience is shown no avatar, in metres.</summary>
    private const float FarAbroad = 2_000_000;

    private const string AvatarModel = "Avatar/character";

    /// <summary>Whether the game has been handed over to the visitor.</summary>
    internal bool IsReadyToPlay { get; private set; }

    private static void vibrate() => Platform.Current.Device.Vibrate();

    /// <summary>
    /// Sends only whether the visitor has a value, not the value: null and empty text give nook,
    /// anything else gives ok.
    /// </summary>
    private static void SendContactTag(string tag, string? value) =>
        Notifications.SendTag(tag, string.IsNullOrEmpty(value) ? "nook" : "ok");

    private Promise OnClientInitialized(SplashScreenCollaborator splash)
    {
        _map3DGesture.Enabled = true;
        splash.onUILoaded();
        new CharacterCreator(sceneGO.World3D, Characters.MaleModel, Characters.FemaleModel)
            .AddCharacter(Ambrivo.IsMale(playerProfile));
        sceneGO.MainCamera.RequireComponent<Camera>().NeedsWarmUp = true;
        return splash.finishPromise.Then(splash.HideAndDestroy).Then(() =>
        {
            // InitializeUI hid the HUD while the splash was up.
            HUDGraphics.SetActive(true);
            StartFirstRunGuidance();
            InitializeFlow();
        });
    }

    private void InitializeFlow()
    {
        StartQuestionnaire();
        new NotificationsReminderCollaborator(_overRoot).RemindIfNeeded();
        InitializeCloseApplication();
        InitializeFakeMissions();
        // The warnings wait for this check, but ReadyToPlay below does not.
        new ApplicationClosedCollaborator(_overRoot).VerifyIfApplicationIsClosed().Done(ShowPendingWarnings);
        ReadyToPlay();
    }

    /// <summary>Asks its questions once the introduction has been read, rather than under it.</summary>
    private void StartQuestionnaire()
    {
        var questionnaire = new QuizCollaborator(_server, _overRoot, playerProfile.name);
        _popups.Enqueue(questionnaire.ShowQuiz).Done(() =>
        {
            InteractionSystem.EnableInteraction();
            askForPersonalDataCollaborator.AskIfNeeded();
        });
    }

    private void ReadyToPlay()
    {
        new SpecificScriptsLauncherCollaborator(_proximityService, _server).Launch(sceneGO);
        StartMarkers();
        _collectable3DCreator.Active = true;
        _locationProvider.enabled = true;
        _trophiesService.Active = true;
        _server.Active = true;
        _locationProvider.ForceLocationUpdateOfListeners();
        _proximityService.OnIsInsideOfBounds.Add(OnBoundsChanged);
        _proximityService.OnFloorChanged.Add(OnFloorChanged);
        // Runs after the subscription, so a floor change that came before it is made good here.
        CatchUpWithFloor();
        MusicManager.FadeOut(MusicFadeOutSeconds);
        SendContactTag("email", playerProfile.email);
        SendContactTag("phone", playerProfile.phone);
        // Last, so that readers see true only after the services are on and the handlers attached.
        IsReadyToPlay = true;
    }

    /// <summary>
    /// Being outside shows the warning at any distance, but the avatar is hidden only beyond 2,000
    /// km: at 1,500 km it stays.
    /// </summary>
    private void OnBoundsChanged(bool inside)
    {
        warningDecorator.ShowOutOfBoundsInfo(!inside);
        if (inside)
        {
            Notifications.SendTag(
                "lastInsideOfBounds", DateText.Format(Platform.Current.Clock.Now.DateTime, "yyMMddHHmmss"));
        }
        else if (_proximityService.GetDistanceFromGAmeZone() > FarAbroad)
        {
            sceneGO.World3D.Child(AvatarModel).SetActive(false);
        }
    }

    /// <summary>Beacons may have found the visitor on another floor while the splash was still up.</summary>
    private void CatchUpWithFloor()
    {
        // The altitude is taken as a floor number when the provider uses floors; the cast drops
        // any fraction, so 2.9 counts as floor 2.
        var floor = (int)_locationProvider.Current.altitude;
        if (LocationProviderUtils.UsesFloors(Config.locationProviderType)
            && floor != (int)Config.initialPlayerLocation.alt)
        {
            OnFloorChanged(floor);
        }
    }

    private void OnFloorChanged(int floor)
    {
        _pointRender.ForceEvaluation();
        _proximityService.Reactivate();
        _global2DMap.SetFloor(floor);
        world3DPrefabs?.ShowFloor(floor);
    }
}
