namespace Game.Core;

// The switches between the 3D world, the 2D map and the screens that cover both. The bottom bar decides which mode is
// wanted and remembers it; these carry it out. Switching input on also enables the orbit gesture, so a switch that
// must leave the gesture off disables it afterwards.
public sealed partial class FrameworkEntryPoint
{
    private const float WheelClosingSeconds = 0.5f;

    private static void RestoreAmbientSounds() => AudioManager.EnableAmbient(Ambrivo.model.appOptions.soundEnabled);

    /// <summary>Switches all input on; the world and the bar cannot be switched apart.</summary>
    private static void EnableHudEvents(bool enabledMap3D, bool enabledBottomButtons) =>
        InteractionSystem.EnableInteraction();

    private void InitializeHudButtons(HUDBottomButtonsCollaborator bar)
    {
        bar.OnRemovePreviousMode.Add(RemovePreviousMode);
        bar.OnChangedToGame.Add(Show3DMap);
        bar.OnChangedToMap.Add(Show2DMap);
        bar.OpenLastMode();
        InteractionSystem.EnableInteraction();
    }

    private void InitializeEvents()
    {
        Broadcaster.AddListener<string>(
            nameof(GameCallbackEvents.GO_TO_MISSION_MAP2D), MissionSelectedFromMissionsList);
        Broadcaster.AddListener<BasePoint2D>(nameof(GameCallbackEvents.SHOW_TEMPORAL_POINT), ShowTemporalPoint);
        Broadcaster.AddListener(nameof(GameCallbackEvents.BACK_TO_3D_WORLD), BackToTheWorld);
        Broadcaster.AddListener<Promise>(nameof(GameCallbackEvents.OUT_OF_3D_WORLD), screenOpened =>
        {
            InteractionSystem.EnableInteraction();
            screenOpened.Done(OutOfTheWorld);
        });
    }

    private void Show3DMap()
    {
        HUDGraphics.SetActive("ProfilePanel", true);
        profileDecorator.ResetState();
        ShowWorld(true);
        Avatar.ForceMoveTo(_locationProvider.Current);
        ResumeWorld();
        InteractionSystem.EnableInteraction();
        askForPersonalDataCollaborator.AskIfNeeded();
    }

    private void Show2DMap(bool fromMissionList)
    {
        HUDGraphics.SetActive("ProfilePanel", true);
        agendaDecorator.Close();
        profileDecorator.InstantClose();
        ShowWorld(false);
        _global2DMap.SetActive(true, fromMissionList);
        AudioManager.EnableAmbient(false);
        InteractionSystem.EnableInteraction();
    }

    private void RemovePreviousMode()
    {
        HUDBottomButtonsCollab.OpenLastMode();
        if (agendaDecorator.Ui().activeSelf)
        {
            agendaDecorator.Close();
        }

        if (hotPrizesListDecorator.Ui().activeSelf)
        {
            hotPrizesListDecorator.Close();
        }

        InteractionSystem.EnableInteraction();
    }

    /// <summary>Leaves the world once the mode's screen is in, unless the visitor has turned back by then.</summary>
    private void LeaveWorldBehind(Promise screenOpened, GameMode mode) => screenOpened.Done(() =>
    {
        if (GameState.CurrentMode == mode)
        {
            OutOfTheWorld();
        }
    });

    /// <summary>A screen that covers everything has opened.</summary>
    private void OutOfTheWorld()
    {
        profileDecorator.InstantClose();
        ShowWorld(false);
        InteractionSystem.EnableInteraction();
        AudioManager.EnableAmbient(false);
    }

    /// <summary>The profile wheel has closed.</summary>
    private void BackToTheWorld()
    {
        ShowWorld(true);
        ResumeWorld();
        RestoreControlsSoon();
    }

    private void RestoreControlsSoon() => Async.Wait(WheelClosingSeconds).Done(() =>
    {
        InteractionSystem.EnableInteraction();
        HUDBottomButtonsCollab.ShowButtons();
    });

    private void ShowWorld(bool shown)
    {
        sceneGO.World3D.SetActive(shown);
        _map3DGesture.Enabled = shown;
        _global2DMap.SetActive(false, false);
        bottomMissionBar.Close();
    }

    /// <summary>Lets the world catch up with what happened while it was hidden.</summary>
    private void ResumeWorld()
    {
        _locationProvider.ForceLocationUpdateOfListeners();
        RestoreAmbientSounds();
        AnimateMarkersInRadius();
    }
}
