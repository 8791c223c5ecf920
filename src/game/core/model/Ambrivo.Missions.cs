namespace Game.Core;

// The missions and what they hold, whatever the player has done.
public sealed partial class Ambrivo
{
    private Mission? fakeMission;
    private List<Mission>? missionList;

    /// <summary>The missions by id, in download order, with the tutorial's practice mission while it exists.</summary>
    public Dictionary<string, Mission> MapMissions
    {
        get;
        set
        {
            field = value;
            missionList = null;
        }
    } = [];

    /// <summary>The missions as they stood at the first call, so without a practice mission added later.</summary>
    public List<Mission> MissionsList() => missionList ??= [.. MapMissions.Values];

    public Mission? GetMission(string id) => MapMissions.GetValueOrDefault(id);

    public List<Mission> GetMissionsWithObjectives() =>
        MissionsList().FindAll(mission => mission.id != Mission.FAKE_MISSION_ID && mission.missionObjectives.Count > 0);

    public void AddFakeMission(Mission mission)
    {
        fakeMission = mission;
        MapMissions[mission.id] = mission;
    }

    public void RemoveFakeMission()
    {
        if (fakeMission is not null)
        {
            MapMissions.Remove(fakeMission.id);
            fakeMission = null;
        }
    }

    public MissionActive GetMissionStatus(string missionId) =>
        GetMission(missionId) is { } mission ? GetMissionStatus(mission) : MissionActive.INVISIBLE;

    public MissionActive GetMissionStatus(Mission mission) => mission.type == MISSION_TEMPORARY
        ? mission.Schedule?.StatusAt(Platform.Current.Clock.Now) ?? MissionActive.INVISIBLE
        : MissionActive.ALWAYS_ACTIVE;

    /// <summary>Whether there is anything to do or read at a mission, or it is a mere label on the map.</summary>
    public bool hasMissionContent(Mission mission) =>
        mission.missionObjectives.Count > 0
        || mission.Description<GeneralMissionDescription>()
            is { explanation: not "" } or { multimediaContents.Count: > 0 } or { website.url: not "" };

    public bool HasObjectives(string missionId) => CountObjectives(missionId) > 0;

    public bool HasObjectiveOfType(string objectiveType, string missionId) =>
        GetMission(missionId) is { } mission && HasObjectiveOfType(objectiveType, mission);

    public bool HasObjectiveOfType(string objectiveType, Mission mission) =>
        FindObjective(mission, objectiveType) is not null;

    public int GetExpFromObjective(Mission mission, string objectiveType) =>
        FindObjective(mission, objectiveType)?.score ?? 0;

    public int GetExpFromMission(Mission mission) => mission.missionObjectives.Sum(objective => objective.score);

    public int GetTotalAmountTreasures() =>
        MapMissions.Values.Count(mission => HasObjectiveOfType(nameof(ObjectiveType.search_ar), mission));

    private static MissionObjective? FindObjective(Mission mission, string objectiveType) =>
        mission.missionObjectives.Find(objective => objective.key == objectiveType);

    private int CountObjectives(string missionId) => GetMission(missionId)?.missionObjectives.Count ?? 0;
}
