/*
 * Fills the dialog in two stages. The constructor prepares the sheet through the base class and
 * schedules Decorate and FillHeader for the next frame; SetData later adds comments and capture,
 * which depend on data from the back end. SetData waits on the promise of the first stage, so the
 * caller may hand over its data at any time after construction. The button overrides extend the
 * base class's switch to the controls added here.
 */
namespace Game.Missions;

/// <summary>The dialog of every mission but the tutorial's, with all there is to see, do and say there.</summary>
public sealed partial class GeneralMissionDecorator : MissionDecorator
{
    private readonly Promise pointInfoInitialization;
    private readonly MissionPopups popups;
    private readonly ServerService server;
    private readonly PlayerProfile profile;
    private readonly string userId;

    public GeneralMissionDecorator(
        Mission mission,
        AccesibleUI ui,
        PlayerProfile profile,
        string userId,
        ProximityService _proximityService,
        ServerService server,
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
        this.userId = userId;
        this.server = server;
        // Has to exist before Decorate runs, which hands it to the makers of panoramas and videos.
        popups = new MissionPopups(ui);
        pointInfoInitialization = FillInNextFrame(Decorate, FillHeader);
    }

    /// <summary>
    /// The first stage resolves even if the dialog was destroyed meanwhile; the check here turns
    /// that case into a rejection, so nothing is written to a dead view.
    /// </summary>
    public override Promise SetData(MissionDialogInfo missionDialogInfo) =>
        pointInfoInitialization.ThenOrRejectIfGone(ui, () =>
        {
            InitializeComments(missionDialogInfo);
            InitializeCapture(missionDialogInfo);
        });

    /// <summary>
    /// Must stay paired with EnableButtons: a control listed in one but not the other would remain
    /// live under a popup or dead after it.
    /// </summary>
    public override void DisableButtons()
    {
        base.DisableButtons();
        content.Child(EventLabel).DisableEvents();
        content.Child(CaptureButton).DisableEvents();
        _initialComments?.DisableEvents();
    }

    public override void EnableButtons()
    {
        base.EnableButtons();
        content.Child(EventLabel).EnableEvents(children: false);
        content.Child(CaptureButton).EnableEvents(children: false);
        _initialComments?.EnableEvents();
    }

    /// <summary>
    /// FillInNextFrame unfolds the sheet right after this, and that unfold enables the controls, so
    /// what is created here is already in place when EnableButtons reaches for it.
    /// </summary>
    private void Decorate()
    {
        InitializeMultimedia();
        InitializeMissionInfo(mission);
        InitializeEventLabel();
        InitializeObjectives();
        InitializeCameraObjectives();
        InitializeAvailability();
        InitializeShowInMap();
        ShowLoadingSections();
    }

    /// <summary>
    /// Runs once the header has been initialized. Nearness is the value from construction, while
    /// whether the application is open is asked now.
    /// </summary>
    private void FillHeader() =>
        pointInfo.SetData(mission, _proximityService, detailedData, near, fromMap3D, Model.IsApplicationOpen());

    private void InitializeMultimedia()
    {
        var contents = mission.Description<GeneralMissionDescription>().multimediaContents;
        if (contents.Count == 0)
        {
            HidePicture();
        }

        // Each maker serves all slides of its kind and receives the dialog's switches, so that a
        // viewer can take the controls out of play while it is open.
        var image360Maker = new Image360Maker(ui, popups, DisableButtons, EnableButtons, world3DGO);
        var videoMaker = new VideoPlayerMaker(ui, popups, DisableButtons, EnableButtons, world3DGO);
        foreach (var item in contents)
        {
            // The type is text from the mission's data, matched against the enum's member names;
            // an unknown type adds no slide.
            switch (item.type)
            {
                case nameof(MultimediaType.image):
                    InitializePicture(item.resource);
                    break;
                case nameof(MultimediaType.image_360):
                    InitializeMultimediaContent(item, image360Maker.SeeImage);
                    break;
                case nameof(MultimediaType.video):
                    InitializeMultimediaContent(item, videoMaker.WatchVideo);
                    break;
            }
        }
    }

    private void InitializeShowInMap()
    {
        goToMapUI.SetActive(IsOnTheMap);
        goToMapUI.SetText("title", Tfields.SHOW_IN_MAP);
        goToMapUI.OnTap("base", GoToMap);
    }

    /// <summary>
    /// Shared by the map button and the event list. It just announces the mission's id and leaves
    /// the dialog as it is.
    /// </summary>
    private void GoToMap() => _onGoToMapPressed.Dispatch(mission.id);
}
