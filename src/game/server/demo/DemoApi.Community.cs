namespace Game.Server;

public sealed partial class DemoApi
{
    private const int RankingPlace = 55;
    private const int TopScore = 101;
    private const int MaxMadeUpRates = 999;
    private const int MinItemsToCapture = 2;
    private const int MaxItemsToCapture = 5;

    private readonly List<string> missionsCaptured = [];

    public override Promise<AvgRate> GetMissionAvgRate(string missionId) => Promise.Resolved(AverageRate(missionId));

    public Promise<MissionAvgRateCollection> GetMissionsAvgRate() => Promise.Resolved(new MissionAvgRateCollection(
        _missions.missions.ConvertAll(mission => new AvgRate(
            mission.id, AverageRate(mission.id).avgRate, Platform.Current.Random.Range(0, MaxMadeUpRates + 1)))));

    public Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size) =>
        Promise.Resolved(new ValorationsChunk(demoMissions.GetComments(missionId)));

    public Promise<MyRankingPosition> GetMyRankingPosition(string userId) =>
        Promise.Resolved(new MyRankingPosition(RankingPlace));

    public Promise<Ranking> GetRanking(string userId) => Promise.Resolved(
        new Ranking([.. DemoUsers.NAMES.Select((name, i) => new RankingPosition(name, TopScore - i))]));

    public Promise<string> GetCaptor(string missionId) =>
        Promise.Resolved(missionsCaptured.Contains(missionId) ? Profile.name : "");

    public Promise<CapturedMissions> GetCaptors(MissionList missions) => Promise.Resolved(
        new CapturedMissions(missionsCaptured.ConvertAll(id => new CapturedMission(id, Profile.name))));

    public Promise<bool> Capture(LoginData loginData, string missionId, string userId)
    {
        missionsCaptured.Add(missionId);
        return Promise.Resolved(true);
    }

    public Promise<int> RequiredItemsToCapture(string missionId) =>
        Promise.Resolved(Platform.Current.Random.Range(MinItemsToCapture, MaxItemsToCapture + 1));

    private AvgRate AverageRate(string missionId)
    {
        var stars = demoMissions.GetComments(missionId).ConvertAll(comment => (float)comment.valoration);
        return new AvgRate(missionId, stars.DefaultIfEmpty().Average(), stars.Count);
    }
}
