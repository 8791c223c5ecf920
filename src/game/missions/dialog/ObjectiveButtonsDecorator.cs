/*
 * Draws a button per objective type and, on an overlay, a dimmed copy of each that is seen while
 * the mission is locked. The constructor builds both sets, lays them out, draws the progress and
 * decides the lock. Afterwards the owner calls UpdateButtons when progress changes and ShowLock or
 * HideUnlock when access does. Presses reach listeners through a signal per type, which outlives
 * redraws of the buttons.
 */
namespace Game.Missions;

/// <summary>The objectives of a mission dialog: a button for each, their points, and the lock over them.</summary>
public sealed class ObjectiveButtonsDecorator
{
    private const string Buttons = "buttons";
    private const string Lock = "unlock";
    private const int MaxColumns = 4;
    private const float LockedOpacity = 0.5f;

    private readonly Dictionary<string, Signal> _onObjectiveButtonPressed = [];
    /// <summary>
    /// Index i here, in objectivePrefabs and in farObjectivePrefabs means the same objective.
    /// GetObjectivePrefab and UpdateButtons rely on this, so the three must grow together and in
    /// the same order.
    /// </summary>
    private readonly List<string> objectiveTypes;
    private readonly List<AccesibleUI> objectivePrefabs = [];
    private readonly List<AccesibleUI> farObjectivePrefabs = [];
    private readonly AccesibleUI ui;
    private readonly string missionID;
    /// <summary>
    /// The real state of the lock. During the unlock animation the overlay is visible while this is
    /// false.
    /// </summary>
    private bool _isLocked;

    /// <param name="objectiveTypes">
    /// Types that this version does not know get no button, and a type listed twice gets one: its signal and its
    /// progress are the type's, so a second button would only be a dead copy.
    /// </param>
    public ObjectiveButtonsDecorator(
        AccesibleUI ui, List<string> objectiveTypes, bool isNear, string missionID, bool isApplicationOpen)
    {
        this.ui = ui;
        this.missionID = missionID;
        this.objectiveTypes = [.. objectiveTypes.Distinct().Where(Texts.ObjectiveTypes.ContainsKey)];
        ui.SetColor("base", Model.config.appColors.uiPrimaryColor);
        ui.SetColor($"{Lock}/base", Model.config.appColors.uiPrimaryColor);
        ShowPoints();

        this.objectiveTypes.ForEach(CreateButton);
        // Needs all buttons to exist, since it counts the visible ones.
        BalanceRows();
        // Looks at the list as passed in, not at the filtered field: a mission with nothing but
        // unknown types has no buttons and yet is not reported.
        if (objectiveTypes.Count == 0)
        {
            CrashReporter.reporter.ReportError(
                "MissingObjectives", $"Mission '{missionID}' does not have any objective");
        }

        UpdateButtons();
        // Both statuses belong to one pattern, so nearness is required for either of them.
        if (isNear && Model.GetMissionStatus(missionID) is MissionActive.ACTIVE or MissionActive.ALWAYS_ACTIVE)
        {
            HideUnlock();
        }
        else
        {
            ShowLock();
        }

        ui.SetText($"{Lock}/Text", isApplicationOpen ? Tfields.YOU_NEED_TO_BE_NEAR : Tfields.YOU_NEED_TO_BE_ON_TIME);
    }

    private static Ambrivo Model => Ambrivo.model;

    private AccesibleUI Overlay => ui.Child(Lock);

    /// <summary>
    /// The type must have passed the constructor's filter, otherwise the lookup throws.
    /// </summary>
    public ISignal OnPressObjective(string objective) => _onObjectiveButtonPressed[objective];

    /// <summary>
    /// Throws for a type that has no entry, as IndexOf then gives -1. A button that exists but is
    /// hidden is still returned.
    /// </summary>
    public AccesibleUI GetObjectivePrefab(ObjectiveType type) => objectivePrefabs[objectiveTypes.IndexOf($"{type}")];

    public void ForcePressObjective(string objective)
    {
        if (!IsDone(objective))
        {
            // A type without a signal is ignored here, unlike in OnPressObjective, so any name may
            // be passed.
            _onObjectiveButtonPressed.GetValueOrDefault(objective)?.Dispatch();
        }
    }

    /// <summary>Redraws the buttons from the player's progress.</summary>
    public void UpdateButtons() => ui.IfAlive(() =>
    {
        foreach (var (type, button, lockedCopy) in objectiveTypes.Zip(objectivePrefabs, farObjectivePrefabs))
        {
            Refresh(type, button, lockedCopy);
        }
    });

    /// <summary>Covers the buttons, unless nothing is left to do.</summary>
    public void ShowLock()
    {
        SetLocked(!Model.AllObjectivesDone(missionID));
        Overlay.MoveAllIn();
    }

    public void HideUnlock() => SetLocked(false);

    /// <summary>Shows the lock for a moment and lifts it; it stays if the buttons really are locked.</summary>
    public void DoUnlockAnimation()
    {
        // Nothing to lift while the lock is real, and nothing to announce once all objectives are
        // done.
        if (_isLocked || Model.AllObjectivesDone(missionID))
        {
            return;
        }

        // Shows the overlay without SetLocked, so neither _isLocked nor the blocking of taps
        // changes for the sake of the animation.
        Overlay.SetActive(true);
        var moves = GUIAnimGroup.Create(Overlay);
        // The lock is checked again after the first move. If ShowLock is called while the overlay
        // slides in, _isLocked is true, the move out is skipped and the overlay stays active.
        moves.MoveAllIn()
            .Then(() => _isLocked ? Promise.Resolved() : moves.MoveAllOut())
            .ThenIfAlive(ui, () => Overlay.SetActive(_isLocked));
    }

    public void EnableButtonEvents() => ForEachControl(control => control.EnableEvents());

    public void DisableButtonEvents() => ForEachControl(control => control.DisableEvents());

    private static void ShowAsDone(AccesibleUI button)
    {
        button.RequireComponent<Button>().Enabled = false;
        button.RequireComponent<SpriteSwap>().Disable = false;
        button.RequireComponent<SpriteSwap>().Replace = true;
        button.SetActive("disc/done", true);
        // Matters for the copy on the overlay, which was dimmed to 0.5 on creation: a finished
        // objective shows at full strength even under the lock.
        button.LayoutRect.Opacity = 1;
    }

    private bool IsDone(string type) => Model.IsObjectiveDone(type, missionID);

    private void SetLocked(bool locked)
    {
        _isLocked = locked;
        Overlay.SetActive(locked);
        // Tied to the lock, so that taps get through to the buttons below as soon as it is lifted.
        Overlay.RequireComponent<UIGroup>().BlocksTaps = locked;
    }

    private void ForEachControl(Action<AccesibleUI> action)
    {
        action(Overlay);
        // The dimmed copies are left out, since their Button is switched off when they are made.
        objectivePrefabs.ForEach(action);
    }

    private void ShowPoints()
    {
        // An unknown mission counts as 0 points, which hides the title, just as a mission worth
        // nothing does.
        var points = Model.GetMission(missionID) is { } mission ? Model.GetExpFromMission(mission) : 0;
        ui.SetActive("title", points != 0);
        ui.SetText("title", Model.GetText(Tfields.MISSION_OBJECTIVES).Value.Replace("%N", $"{points}"));
    }

    private void CreateButton(string type)
    {
        Log.Debug($"MISS {missionID}");
        var template = $"mission/{ObjectiveTypeEnumInfo.GetIconTemplate(type)}";
        // The album moves on by one question with each sticker won, so a sticker quiz already done may have none left.
        var isShown = (type == nameof(ObjectiveType.quiz_dataextraction) && IsDone(type)) || HasItsQuestion(type);
        // Made even if the button stays hidden, so that subscribing to a listed type always finds
        // a signal.
        _onObjectiveButtonPressed[type] = new Signal();

        var button = PrefabFactory.Instantiate(template, ui.Child(Buttons));
        // A quiz without a question is hidden and not left out, which keeps the indexes of the
        // parallel lists aligned.
        button.SetActive(isShown);
        objectivePrefabs.Add(button);

        var lockedCopy = PrefabFactory.Instantiate(template, Overlay.Child(Buttons));
        lockedCopy.SetActive(isShown);
        lockedCopy.LayoutRect.Opacity = LockedOpacity;
        lockedCopy.RequireComponent<Button>().Enabled = false;
        lockedCopy.RequireComponent<SpriteSwap>().Disable = true;
        lockedCopy.RequireComponent<SpriteSwap>().Replace = true;
        farObjectivePrefabs.Add(lockedCopy);
    }

    private void BalanceRows()
    {
        var count = objectivePrefabs.Count(button => button.activeSelf);
        // Up to four buttons share one row, more are split over two with the odd one on top: 4
        // gives 4 columns, 5 gives 3, 7 gives 4. With 9 it gives 5, so MaxColumns limits the
        // single row and not the split.
        var columns = count <= MaxColumns ? count : (count + 1) / 2;
        ui.Child<Grid>(Buttons).Columns = Overlay.Child<Grid>(Buttons).Columns = columns;
    }

    /// <summary>False, after a report, for a quiz that has nothing to ask.</summary>
    private bool HasItsQuestion(string type)
    {
        // A quiz that does have its question fails the "when" test and falls through to the
        // default, like the types that need none.
        switch (type)
        {
            case nameof(ObjectiveType.quiz_dataextraction) when Model.GetQuizSticker(missionID) is null:
                CrashReporter.reporter.ReportError(
                    "StickerQuizNotEnough",
                    $"There are not enough sticker questions. Sticker quiz not shown in mission {missionID}");
                return false;
            case nameof(ObjectiveType.trivial) when Model.GetTrivial(missionID) is null:
                CrashReporter.reporter.ReportError(
                    "TrivialNotEnough",
                    $"There are not enough trivial questions. Trivial not shown in mission {missionID}");
                return false;
            default:
                return true;
        }
    }

    private void Refresh(string type, AccesibleUI button, AccesibleUI lockedCopy)
    {
        // The lookup cannot miss, because the constructor kept only the types that are keys of
        // this table.
        var label = Texts.ObjectiveTypes[type].Value.ToUpperInvariant();
        button.SetText("Text", label);
        lockedCopy.SetText("Text", label);
        // Redrawing happens repeatedly; without this each pass would add another handler and one
        // tap would dispatch several times. A finished objective is left with none.
        button.RemoveAllEvents();
        if (IsDone(type))
        {
            ShowAsDone(button);
            ShowAsDone(lockedCopy);
        }
        else
        {
            button.AddOnClickOrTap(_onObjectiveButtonPressed[type].Dispatch);
        }
    }
}
