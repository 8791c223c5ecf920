/*
 * Fills a mission's header and keeps its contents hidden until an initialization promise resolves.
 * The constructor colours the view, Initialize settles the promise at once or after a short wait,
 * and SetData writes the texts and then waits for it before showing them. Nothing is revealed
 * until Initialize has been called. UpdateScore and SetAlertLabel can be called again later to
 * refresh their own parts.
 */
namespace Game.Missions;

/// <summary>The header of a peek card or a dialog: the mission's name, rating and distance, and an alert.</summary>
public sealed class PointInformationDecorator
{
    private const string Loading = "loading";
    private const string Score = "middle_layout/mission_data/score";
    private const string Distance = "middle_layout/mission_data/walk_distance";
    private const string Alert = "middle_layout/alert";
    private const float LoadingSeconds = 0.5f;

    private readonly AccesibleUI ui;
    private readonly Promise initializationPromise = new();
    private readonly AvgStarsDecorator avgStarsDecorator;
    /// <summary>
    /// Blank until SetData stores the real one. SetAlertLabel and AllObjectivesDone read this field
    /// and take no mission of their own, so their answers mean something only after SetData.
    /// </summary>
    private Mission mission = new();

    public PointInformationDecorator(AccesibleUI pointInfo)
    {
        ui = pointInfo;
        UIColorManager.ApplyColor(ui.RequireComponent<Graphic>(), Model.config.appColors.toolbarColor);
        ui.SetColor($"{Loading}/base", Model.config.appColors.toolbarColor);
        avgStarsDecorator = new AvgStarsDecorator(ui.Child($"{Score}/stars"));
        if (!ShowsDistance)
        {
            // ShowContents switches the header's direct children alone, so these deeper ones stay
            // hidden after the reveal.
            ui.Child(Distance).Children().ForEach(child => child.SetActive(false));
        }
    }

    private static Ambrivo Model => Ambrivo.model;

    /// <summary>Kilometres and travel times say nothing inside a venue.</summary>
    private static bool ShowsDistance => Model.config.environment3DType != nameof(Environments3D.prefab3d);

    /// <summary>Resolves when the header is ready to be revealed.</summary>
    public Promise Initialize(bool showLoading)
    {
        ui.SetActive(Loading, showLoading);
        if (showLoading)
        {
            ui.Child(Loading).MoveAllIn();
            // The indicator stays for half a second even when the data is filled in sooner.
            initializationPromise.Follow(Async.Wait(LoadingSeconds));
        }
        else
        {
            initializationPromise.Resolve();
        }

        return initializationPromise;
    }

    /// <summary>Fills the header, and resolves when it has been revealed, which happens once.</summary>
    public Promise SetData(
        Mission mission,
        ProximityService _proximityService,
        MissionDetailedData score,
        bool near,
        bool from3DMap,
        bool applicationOpen)
    {
        this.mission = mission;
        if (ShowsDistance)
        {
            var kilometres = _proximityService.GetRoundKilometersToMission(mission);
            _ = new DistanceInformationDecorator(ui.Child(Distance), kilometres);
        }

        ui.SetText("mission_name", Model.GetMissionName(mission));
        UpdateScore(score);

        var revealed = new Promise();
        // Hiding comes first, because the promise may have resolved already; hiding after the
        // callback had run would undo the reveal.
        ShowContents(false);
        initializationPromise.WhileAlive(ui).Done(() =>
        {
            ShowContents(true);
            SetAlertLabel(near, from3DMap, applicationOpen);
            // The loading child doubles as the mark of a first reveal. RemoveLoading destroys it
            // once it has moved out, so a later SetData still refreshes and shows the contents,
            // but its promise stays pending.
            if (ui.HasChild(Loading))
            {
                revealed.Resolve();
                RemoveLoading(ui.Child(Loading));
            }
        });
        return revealed;
    }

    /// <summary>
    /// A score that arrives after the header is destroyed is dropped. A count of zero hides the
    /// score block, though its text and stars are still written.
    /// </summary>
    public void UpdateScore(MissionDetailedData score) => ui.IfAlive(() =>
    {
        ui.SetActive(Score, score.scores > 0);
        ui.SetText($"{Score}/mission_awards", $"{score.scores}");
        avgStarsDecorator.UpdateStars(score.averageScore, score.scores);
    });

    public void SetAlertLabel(bool near, bool from3DMap, bool applicationOpen)
    {
        if (!ui.HasChild(Alert))
        {
            return;
        }

        // The first match wins. No objectives means no alert; next comes a closed application or a
        // mission not yet active; last, a visitor on the 3D map who is not near and still has
        // something to do. A distant visitor who did not come from the 3D map therefore gets no
        // alert about distance.
        Tfields? alert = mission.missionObjectives.Count == 0 ? null
            : !applicationOpen || Model.GetMissionStatus(mission) == MissionActive.BEFORE_ACTIVE
                ? Tfields.YOU_NEED_TO_BE_ON_TIME
            : !near && from3DMap && !AllObjectivesDone() ? Tfields.CLOSE_TO_ACHEVE_MISSION
            : null;
        ui.SetActive(Alert, alert is not null);
        if (alert is { } text)
        {
            ui.SetText($"{Alert}/title", text);
        }
    }

    /// <summary>
    /// A mission without objective types counts as done, since TrueForAll is true for an empty
    /// list.
    /// </summary>
    public bool AllObjectivesDone() =>
        mission.objectiveTypes.TrueForAll(type => Model.IsObjectiveDone(type, mission.id));

    /// <summary>
    /// The loading child is left out, so it can stay visible while the rest is hidden.
    /// </summary>
    private void ShowContents(bool shown)
    {
        foreach (var child in ui.Children().Where(child => child.name != Loading))
        {
            child.SetActive(shown);
        }
    }

    private void RemoveLoading(AccesibleUI loading)
    {
        // ShowContents has just switched this button on with its siblings, so it has to be hidden
        // after that call.
        if (!Model.hasMissionContent(mission))
        {
            ui.SetActive("ui_close_btn", false);
        }

        loading.MoveAllOut().Done(loading.Destroy);
    }
}
