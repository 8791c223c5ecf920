/*
 * Builds the views for a mission, choosing the dialog class by the mission's type and passing on
 * the services and layers it was constructed with. Both methods measure nearness at the moment of
 * the call, so a view made earlier keeps its old answer.
 */
namespace Game.Missions;

/// <summary>Makes the peek card and the dialog of a mission, knowing whether the visitor is there now.</summary>
public sealed class GeneralMissionDecoratorFactory(
    ProximityService proximityService,
    AccessibleGO world3Dgo,
    ServerService server,
    AccesibleUI overRoot,
    AccesibleUI root,
    PlayerProfile profile,
    string userId) : IMissionDecoratorFactory
{
    public IMissionDecorator CreateDialog(
        Mission mission, MissionDetailedData dialogInfo, bool justCheckedIn, bool fromMap3D)
    {
        // Both kinds of dialog share this view, placed in the popup layer; just the class that
        // drives it differs.
        var view = PrefabFactory.Instantiate("mission/mission_dialog_general", overRoot);
        var near = proximityService.InsideMissionRadius(mission);
        // The constant is compared with the mission's type, not with its id.
        return mission.type == Mission.FAKE_MISSION_ID
            ? new FakeMissionDecorator(
                mission, view, profile, proximityService, near, world3Dgo, overRoot, root, dialogInfo, justCheckedIn,
                fromMap3D)
            : new GeneralMissionDecorator(
                mission, view, profile, userId, proximityService, server, near, world3Dgo, overRoot, root, dialogInfo,
                justCheckedIn, fromMap3D);
    }

    public IMissionButtonDecorator CreateButton(Mission mission, AccesibleUI pointInfo) => new MissionButtonDecorator(
        mission,
        PrefabFactory.Instantiate("mission/mission_POI_enter", pointInfo),
        proximityService,
        proximityService.InsideMissionRadius(mission));
}
