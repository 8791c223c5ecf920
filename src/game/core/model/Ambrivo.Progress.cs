namespace Game.Core;

// What the player has done and won.
public sealed partial class Ambrivo
{
    public static bool IsMale(ExperienceProfile profile) => profile.gender == nameof(Gender.MALE);

    public static MissionRate? GetMyRate(Mission mission) =>
        model.experienceProfile.missionRates.Find(rate => rate.missionId == mission.id);

    public int GetCollectedItems() => experienceProfile.collectedItems;

    public List<DoneObjective> GetDoneObjectives(string missionId) =>
        experienceProfile.objectivesCompleted.FindAll(done => done.missionId == missionId);

    public bool IsObjectiveDone(string objectiveType, string missionId) =>
        experienceProfile.objectivesCompleted.Exists(done => done.missionId == missionId && done.type == objectiveType);

    public bool CanBeDoneObjectiveOfType(string objectiveType, string missionId) =>
        HasObjectiveOfType(objectiveType, missionId) && !IsObjectiveDone(objectiveType, missionId);

    /// <summary>Whether the mission is complete, which one without objectives never is.</summary>
    public bool AllObjectivesDone(string missionId) =>
        HasObjectives(missionId) && GetDoneObjectives(missionId).Count == CountObjectives(missionId);

    public int CountCompletedMissions() =>
        MapMissions.Keys.Count(id => id != Mission.FAKE_MISSION_ID && AllObjectivesDone(id));

    public Crown GetCrown(string missionId)
    {
        if (HasObjectives(missionId))
        {
            return AllObjectivesDone(missionId) ? Crown.GOLD : Crown.NONE;
        }

        return GetMissionStatus(missionId) == MissionActive.AFTER_ACTIVE ? Crown.NOT_ACCOMPLISHED : Crown.NONE;
    }

    public int GetFoundTreasures() =>
        MapMissions.Keys.Count(id => IsObjectiveDone(nameof(ObjectiveType.search_ar), id));

    public bool IsStickerAchieved(string stickerId) =>
        experienceProfile.achievedStickers.Exists(sticker => sticker.stickerId == stickerId);

    public PrizeData? GetPrizeConfig(string prizeId) => config.prizesConfig.prizes.Find(prize => prize.id == prizeId);

    /// <summary>For a prize that has been won all the same: an unknown one is reported, and goes by its id.</summary>
    public PrizeData GetPrizeOrStandIn(string prizeId)
    {
        if (GetPrizeConfig(prizeId) is { } prize)
        {
            return prize;
        }

        CrashReporter.reporter.ReportError("PrizeNotFound", $"The configuration has no prize '{prizeId}'");
        return new PrizeData { id = prizeId, title = new GameText(prizeId) };
    }

    public Trophy? GetTrophy(string trophyId) => config.trophies.Find(trophy => trophy.id == trophyId);

    /// <summary>The profile's own record for a trophy, or else a fresh one that is not in the profile yet.</summary>
    public TrophyProgress GeTrophyProgress(string trophyId) =>
        experienceProfile.trophiesProgress.Find(progress => progress.trophyId == trophyId)
        ?? new TrophyProgress(trophyId, 0, GetTrophy(trophyId)?.totalProgress ?? 0);
}
