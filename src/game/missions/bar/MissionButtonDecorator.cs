/*
 * Keeps the card hidden for one zero-length wait, then shows it, starts its thumbnail and
 * initialises the header with a loading state. The promise of that work is stored, and SetData
 * chains on it, so details that arrive early wait for the header. Only then does the card listen
 * for taps, which it passes on as a signal.
 */
namespace Game.Missions;

/// <summary>The peek card: a mission's header at the foot of the screen, which is tapped to open the dialog.</summary>
public sealed class MissionButtonDecorator : IMissionButtonDecorator
{
    private readonly Promise pointInfoInitialization;
    private readonly AccesibleUI ui;
    private readonly PointInformationDecorator pointInfo;
    private readonly Mission mission;
    private readonly bool near;
    private readonly ProximityService _proximityService;
    private readonly Signal _onMissionPressed = new();

    public MissionButtonDecorator(Mission mission, AccesibleUI ui, ProximityService _proximityService, bool near)
    {
        this.mission = mission;
        this.ui = ui;
        this._proximityService = _proximityService;
        this.near = near;
        pointInfo = new PointInformationDecorator(ui);
        ui.SetActive(false);
        // The card may be destroyed during the wait; a doomed one resolves without being touched,
        // and SetData then rejects because its UI is gone.
        pointInfoInitialization = Async.Wait(0).Then(() => ui.SceneNode.IsDoomed ? Promise.Resolved() : Show());
    }

    public Promise SetData(MissionDetailedData data, bool justCheckedIn, bool fromMap3D) =>
        pointInfoInitialization.ThenOrRejectIfGone(ui, () =>
        {
            pointInfo.SetData(mission, _proximityService, data, near, fromMap3D, Ambrivo.model.IsApplicationOpen());
            ui.AddOnClickOrTap(_onMissionPressed.Dispatch);
        });

    public ISignal OnMissionPressed() => _onMissionPressed;

    public bool IsDestroyed() => ui.IsDestroyed();

    public void Destroy() => ui.Destroy();

    private Promise Show()
    {
        ui.SetActive(true);
        // Takes the first content of type image; a mission without one leaves picture null, and
        // the thumbnail gets a null resource.
        var picture = mission.Description<GeneralMissionDescription>().multimediaContents
            .Find(content => content.type == nameof(MultimediaType.image));
        var thumbnail = new WWWImageDecorator(ui.Child("thumbnail/picture"), picture?.resource, showLoading: false);
        // Ends a picture load that is still running when the card goes, as happens when missions
        // are changed quickly.
        ui.WhenDestroyed(thumbnail.Cancel);
        return pointInfo.Initialize(showLoading: true);
    }
}
