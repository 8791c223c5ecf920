/*
 * Builds the practice mission near the visitor, puts it into the model and onto the 3D map, and
 * takes it away again. ShowTutorial calls the initialisation, a press on the marker leads to
 * OnMarkerPressed, and Clean calls the removal when the tutorial ends. The mission's fixed id ties
 * together the model entry, the map point and the selected card.
 */
namespace Game.Popups;

// The practice mission and its marker.
public sealed partial class TutorialService
{
    private const string MarkerTemplate = "map3d/demo_missions_3D_with_captor";
    private const int ReachMetres = 100;

    /// <summary>How far north and east of the visitor the mission stands, at the usual marker scale.</summary>
    private const float OffsetDegrees = 0.0002f;

    private Mission? fakeMission;
    private Point3D? point3DDecorator;

    private static float MarkerScale => Ambrivo.model.config.scaleConfig.missionScaleFactor;

    /// <summary>The throw game where the experience has it, else the selfie.</summary>
    private static string PracticeObjective => Ambrivo.model.MissionsList()
        .Exists(mission => Ambrivo.model.HasObjectiveOfType(nameof(ObjectiveType.play_ar), mission))
        ? nameof(ObjectiveType.play_ar)
        : nameof(ObjectiveType.selfie);

    private void InitializeFakeMissionIn3DWorld()
    {
        // Without the template no mission or marker is created, and fakeMission stays null, which
        // ShowFakeMission allows for.
        if (PrefabFactory.Load<Template>(MarkerTemplate) is not { } template)
        {
            return;
        }

        fakeMission = CreateFakeMission();
        // The mission joins the model before its marker is built from the same id.
        Ambrivo.model.AddFakeMission(fakeMission);

        var root = new AccessibleGO(template.Instantiate(sceneGO.World3D.SceneNode));
        // Multiplies the template's own scale rather than replacing it.
        root.SceneNode.LocalScale *= MarkerScale;
        point3DDecorator = new Point3D(root, fakeMission.id);
        point3DDecorator.Place();
        point3DDecorator.SetCaptorName(Ambrivo.model.GetText(Tfields.TUTORIAL).Value);
        point3DDecorator.OnPressed.Add(OnMarkerPressed);
        mapPoints.AddPoint3D(fakeMission.id, point3DDecorator);
        // Activated last, once the marker is placed, named and listening for presses.
        root.SetActive(true);
    }

    private Mission CreateFakeMission()
    {
        var model = Ambrivo.model;
        var player = _locationBounder.LimitLocation(_proximityService.CurrentCoordinate());
        // Grows with the marker. At scale 1 the offset is 0.0002 degrees, about 22 metres north
        // and at most that east, well within the 100 metres of ReachMetres; at scale 2 it doubles.
        var offset = MarkerScale * OffsetDegrees;
        var picture = new MultimediaContent(nameof(MultimediaType.image), model.config.fakeMissionImageURL, "");
        var explanation = model.GetText(Tfields.FAKE_MISSION_DESCRIPTION).Value;
        // Two objectives are set: the practice one and the check-in, which a press on the marker
        // completes.
        return new Mission
        {
            id = Mission.FAKE_MISSION_ID,
            type = Mission.FAKE_MISSION_ID,
            name = model.GetText(Tfields.FAKE_MISSION_NAME).Value,
            missionObjectives = [new() { key = PracticeObjective }, new() { key = CheckIn }],
            location = new Location { lat = (float)player.latitude + offset, lon = (float)player.longitude + offset },
            checkInRadiusM = ReachMetres,
            description = Json.Write(new GeneralMissionDescription(explanation, address: "", website: null, [picture])),
        };
    }

    private void ShowFakeMission()
    {
        if (fakeMission is not null)
        {
            bottomMissionBar.ShowMission(fakeMission, justCheckedIn: false, fromMap3D: true);
        }
    }

    private void CloseFakeMission()
    {
        // Closes the bar only while it shows the practice mission, so a real mission's card stays
        // open.
        if (bottomMissionBar.SelectedMission?.id == Mission.FAKE_MISSION_ID)
        {
            bottomMissionBar.Close();
        }
    }

    /// <summary>
    /// Also runs when no marker was made, hence the null check. Besides the marker and the model
    /// entry, the practice objectives are cleared from the visitor's profile, so they do not linger
    /// as done.
    /// </summary>
    private void RemoveFakeMission()
    {
        point3DDecorator?.Root.Destroy();
        mapPoints.RemovePoint3D(Mission.FAKE_MISSION_ID);
        Ambrivo.model.RemoveFakeMission();
        UserDataUtils.CleanFakeMissionDoneObjectives(Ambrivo.model.experienceProfile);
    }
}
