namespace Game.Server;

public sealed partial class DemoApi
{
    private int fakeScore;

    public Promise<ObjectiveCompleted> DoCheckIn(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.check_in);

    public Promise<ObjectiveCompleted> SelfieDone(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.selfie);

    public Promise<ObjectiveCompleted> PlayGame(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.play_ar);

    public Promise<ObjectiveCompleted> FoundAR(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.search_ar);

    public Promise<ObjectiveCompleted> FoundARImage(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.search_image);

    public Promise<ObjectiveCompleted> CompleteTrivialObjective(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.trivial);

    public Promise<ObjectiveCompleted> CompleteDataExtractionObjective(
        LoginData loginData, string missionID, string questionId, string stickerId,
        double latitude, double longitude) =>
        Complete(missionID, ObjectiveType.quiz_dataextraction);

    public void addFakeExperience(int score) => fakeScore += score;

    private Promise<ObjectiveCompleted> Complete(string missionId, ObjectiveType type)
    {
        addFakeExperience(GetObjective(missionId, type).score);
        return Promise.Resolved(new ObjectiveCompleted(nameof(ObjectiveStatus.ok), fakeScore, GenerateGift()));
    }

    /// <summary>Each new level brings a prize that the player does not have yet, while there are any.</summary>
    private string GenerateGift()
    {
        var prizesLeft = Ambrivo.model.config.prizesConfig.prizes
            .FindAll(prize => !Profile.giftsReceived.Exists(gift => gift.id == prize.id));
        var isNewLevel = LevelUtils.FromScore(fakeScore).level > LevelUtils.FromScore(Profile.score).level;
        return isNewLevel && prizesLeft.Count > 0
            ? Json.Write(new GivenGift(Platform.Current.Random.Pick(prizesLeft).id, nameof(PrizeStatus.not_used)))
            : "";
    }

    private Mission GetMission(string id) => _missions.missions.First(mission => mission.id == id);

    private MissionObjective GetObjective(string missionId, ObjectiveType type) =>
        GetMission(missionId).missionObjectives.First(objective => objective.key == type.ToString());
}
