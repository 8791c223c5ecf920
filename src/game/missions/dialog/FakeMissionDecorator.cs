/*
 * Builds a reduced dialog through the inherited FillInNextFrame, which is given one method for the
 * body and one for the header. The play and selfie buttons are wired to practice makers that call
 * back when the visitor is done. A press first sends away the hint's words, then runs the maker,
 * and its callback records the objective and refreshes the buttons. The hint, the flag that its
 * words have gone and the button state are shared by both objectives.
 */
namespace Game.Missions;

/// <summary>The practice mission's dialog: it points at the objective to play, and cannot be dismissed.</summary>
public sealed class FakeMissionDecorator : MissionDecorator
{
    private const string Balloon = "balloon";
    private const float RefreshDelaySeconds = 0.1f;

    private static readonly string[] UnusedSections =
    [
        "comments_content", "time_available", "map_UI_widget", "mission_UI_event_notification", "conquest",
        "mission_info/time",
    ];

    private readonly Promise pointInfoInitialization;
    private readonly PlayerProfile profile;
    /// <summary>
    /// Set at the first press, when the balloon is sent away, and not when the hint appears.
    /// </summary>
    private bool playTooltipShown;

    public FakeMissionDecorator(
        Mission mission,
        AccesibleUI ui,
        PlayerProfile profile,
        ProximityService _proximityService,
        bool near,
        AccessibleGO world3DGO,
        AccesibleUI overRoot,
        AccesibleUI root,
        MissionDetailedData detailedData,
        bool justCheckedIn,
        bool fromMap3D)
        : base(mission, ui, _proximityService, near, world3DGO, overRoot, root, detailedData, justCheckedIn, fromMap3D)
    {
        this.profile = profile;
        HideCloseButton();
        foldDecorator.SetScrollOutside(false);
        pointInfoInitialization = FillInNextFrame(Decorate, FillHeader);
    }

    /// <summary>
    /// The info itself is not used, as the capture and comment sections that it would fill are
    /// hidden here. Its arrival only lets the content scroll, once the dialog has been filled.
    /// </summary>
    public override Promise SetData(MissionDialogInfo missionDialogInfo) =>
        pointInfoInitialization.ThenOrRejectIfGone(ui, () => Scroll.Enabled = true);

    /// <summary>The practice can be played from anywhere.</summary>
    public override void LockObjectives() { }

    private void Decorate()
    {
        // Overrides what the caller passed: a check-in has no part in the practice.
        justCheckedIn = false;
        InitializePicture(Model.config.fakeMissionImageURL);
        InitializeMissionInfo(mission);
        // Nearness and opening are fixed to true, so the buttons do not depend on where the
        // visitor is or on whether the application is open.
        objectives = new ObjectiveButtonsDecorator(
            content.Child("objectives"), mission.objectiveTypes, isNear: true, mission.id, isApplicationOpen: true);
        Array.ForEach(UnusedSections, section => content.SetActive(section, false));
        OfferPractice(objectives);
    }

    // Revealing the header shows every part of it, the close button too.
    private void FillHeader()
    {
        pointInfo.SetData(mission, _proximityService, detailedData, near, fromMap3D, applicationOpen: true);
        HideCloseButton();
    }

    private void OfferPractice(ObjectiveButtonsDecorator buttons)
    {
        // The hint hangs on the first objective's button, so the mission must have at least one,
        // and its name must parse as an ObjectiveType.
        var callToAction = ShowHint(buttons.GetObjectivePrefab(Enum.Parse<ObjectiveType>(mission.objectiveTypes[0])));
        var popups = new MissionPopups(ui);
        var game = new PracticeGameMaker(ui, popups, DisableButtons, EnableButtons, world3DGO, overRoot, root);
        var selfie = new SelfieScreenMaker(ui, popups, DisableButtons, EnableButtons, world3DGO);
        Offer(ObjectiveType.play_ar, onDone => game.TryToPlayARGame(profile.name, onDone));
        Offer(ObjectiveType.selfie, onDone => selfie.MakeSelfie(profile, frameTitle: "", onDone));

        void Offer(ObjectiveType type, Action<Action> play)
        {
            // The practice mission may lack either objective, and then no listener is added for
            // it.
            if (Model.HasObjectiveOfType($"{type}", mission))
            {
                buttons.OnPressObjective($"{type}").Add(() =>
                    DismissWordsThen(callToAction, () => play(() => OnPlayed(type, callToAction))));
            }
        }
    }

    private static AccesibleUI ShowHint(AccesibleUI button)
    {
        var hint = PrefabFactory.Instantiate("tutorial/tutorial_05", button);
        hint.SetText($"{Balloon}/Text", Tfields.TUTORIAL2_MISSION_OBJECTIVE, Colors.textPrimaryColor);
        hint.DisableEvents();
        hint.MoveAllIn();
        return hint;
    }

    private void DismissWordsThen(AccesibleUI hint, Action start)
    {
        // Comes first, so that no other objective can be pressed while the balloon moves out.
        DisableButtons();
        // On later presses the words have already gone, so the game starts without waiting for an
        // animation.
        if (playTooltipShown)
        {
            start();
            return;
        }

        playTooltipShown = true;
        // Only the balloon leaves here; the rest of the hint stays until an objective has been
        // played. The wait is tied to the dialog, so a game does not start for one that has
        // closed.
        GUIAnimGroup.Create(hint).StartsWith(Balloon).MoveAllOut().WhileAlive(ui).Done(start);
    }

    private void OnPlayed(ObjectiveType type, AccesibleUI hint)
    {
        // The first finished objective destroys the hint, so after a second one there may be
        // nothing left to move.
        hint.IfAlive(() => hint.MoveAllOut().Done(hint.Destroy));
        DoneObjectivesUpdater.UpdateDoneObjectivesAndInform(
            mission.id, new DoneObjective(mission.id, $"{type}", ""), givenPrize: null);
        // The objective is recorded above before the buttons are redrawn, so the refresh can take
        // it into account. They are enabled again in the same step.
        ui.After(RefreshDelaySeconds).Done(() =>
        {
            EnableButtons();
            objectives?.UpdateButtons();
        });
    }
}
