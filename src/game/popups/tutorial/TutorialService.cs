namespace Game.Popups;

/// <summary>Leads a new visitor through a practice mission beside them, of which the back end never hears.</summary>
/// <remarks>An objective of a real mission shows that they need no tutorial, and ends it at once.</remarks>
/// <param name="_root">The layer of the main screens.</param>
/// <param name="_overRoot">The layer of popups.</param>
public sealed partial class TutorialService(
    AccesibleUI _root,
    TutorialCollaborator tutorial,
    SceneGO sceneGO,
    MapPoints<Point2D, Point3D> mapPoints,
    ILocationBounder _locationBounder,
    ProximityService _proximityService,
    BottomMissionBar bottomMissionBar,
    AccesibleUI _overRoot,
    AccesibleUI HUDGraphics,
    AnalyticsService analyticsService,
    string tutorialDummyUsername)
{
    private const string CheckIn = nameof(ObjectiveType.check_in);
    private const float PartTwoDelaySeconds = 0.1f;
    private const float BarClosingDelaySeconds = 0.3f;

    private readonly Promise tutorialPromise = new();
    private AccesibleUI? touchMissionInfoPopupInfo;
    private bool firstObjectiveAccomplished;

    /// <summary>Resolves when the popup of the latest practice objective has closed.</summary>
    private Promise _lastPopup = Promise.Resolved();

    private bool HasEnded => tutorialPromise.HasOutcome;

    /// <summary>Resolves when the tutorial has ended.</summary>
    public Promise ShowTutorial()
    {
        DoneObjectivesUpdater.OnObjectiveAccomplished.Add(FakeObjectiveAccomplished);
        DoneObjectivesUpdater.OnMissionAccomplished.Add(FakeMissionAccomplished);
        InitializeFakeMissionIn3DWorld();
        return tutorialPromise;
    }

    private void OnMarkerPressed()
    {
        MainHUDGraphicsActive(false);
        analyticsService.EVENT_TUTORIAL_STARTED.Send();
        if (Ambrivo.model.CanBeDoneObjectiveOfType(CheckIn, Mission.FAKE_MISSION_ID))
        {
            DoneObjectivesUpdater.UpdateDoneObjectivesAndInform(
                Mission.FAKE_MISSION_ID, new DoneObjective(Mission.FAKE_MISSION_ID, CheckIn, ""), givenPrize: null);
        }
        else
        {
            ShowFakeMission();
        }
    }

    private void FakeObjectiveAccomplished(DoneObjective doneObjective)
    {
        if (doneObjective.missionId == Mission.FAKE_MISSION_ID)
        {
            Celebrate(doneObjective);
        }
        else
        {
            CloseFakeMission();
            EndTutorial();
        }
    }

    // The last objective is announced first, so its popup is the one that this waits for.
    private void FakeMissionAccomplished(string missionId)
    {
        if (missionId == Mission.FAKE_MISSION_ID)
        {
            ContinueAfter(_lastPopup, ShowTutorialContinueToPartThree);
        }
    }

    // The usual reward popups leave the practice mission out.
    private void Celebrate(DoneObjective doneObjective)
    {
        analyticsService.EVENT_TUTORIAL_STEP
            .WithSuffix(ObjectiveTypeEnumInfo.GetAnalyticsEvent(doneObjective.type) ?? "").Send();
        var view = PrefabFactory.Instantiate("popups/objective_accomplished", _overRoot);
        _lastPopup = new ObjectiveAccomplishedPopup(view).Show(doneObjective);
        _lastPopup.Done(() =>
        {
            view.Destroy();
            if (!firstObjectiveAccomplished)
            {
                firstObjectiveAccomplished = true;
                ContinueAfter(Async.Wait(PartTwoDelaySeconds), ShowTutorialContinueToPartTwo);
            }
        });
    }

    private void ShowTutorialContinueToPartTwo() =>
        ContinueAfter(tutorial.ShowFirstTimeTutorialPartTwo(tutorialDummyUsername), () =>
        {
            ShowFakeMission();
            PointAtMissionBar();
        });

    private void ShowTutorialContinueToPartThree()
    {
        Async.Wait(BarClosingDelaySeconds).Done(CloseFakeMission);
        EndTutorial();
    }

    /// <summary>Takes the next step unless the tutorial has ended in the meantime.</summary>
    private void ContinueAfter(Promise step, Action next) => step.Done(() =>
    {
        if (!HasEnded)
        {
            next();
        }
    });

    private void PointAtMissionBar()
    {
        var balloon = touchMissionInfoPopupInfo = PrefabFactory.Instantiate("tutorial/tutorial_04", _root);
        balloon.SetText(
            "balloon/Text", Tfields.TUTORIAL2_MISSION_SCROLL, Ambrivo.model.config.appColors.textPrimaryColor);
        balloon.MoveAllIn();
        balloon.Listen(bottomMissionBar.OnDragStart, RemoveTouchMissionInfoPopupInfo);
        balloon.Listen(bottomMissionBar.OnUnFold, RemoveTouchMissionInfoPopupInfo);

        // With the card gone, the balloon would point at nothing, in every mode.
        balloon.Listen(bottomMissionBar.OnUnSelected, _ => RemoveTouchMissionInfoPopupInfo());
    }

    private void RemoveTouchMissionInfoPopupInfo()
    {
        if (touchMissionInfoPopupInfo is { } balloon)
        {
            touchMissionInfoPopupInfo = null;
            balloon.MoveAllOut().Done(balloon.Destroy);
        }
    }

    private void MainHUDGraphicsActive(bool active)
    {
        HUDGraphics.SetActive("ProfilePanel", active);
        InteractionSystem.EnableInteraction();
    }

    private void EndTutorial()
    {
        MainHUDGraphicsActive(true);
        RemoveTouchMissionInfoPopupInfo();
        analyticsService.EVENT_TUTORIAL_COMPLETED.Send();
        Clean();
        tutorialPromise.Resolve();
    }

    private void Clean()
    {
        DoneObjectivesUpdater.OnObjectiveAccomplished.Remove(FakeObjectiveAccomplished);
        DoneObjectivesUpdater.OnMissionAccomplished.Remove(FakeMissionAccomplished);
        RemoveFakeMission();
    }
}
