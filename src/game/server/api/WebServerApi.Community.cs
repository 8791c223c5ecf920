namespace Game.Server;

public sealed partial class WebServerApi
{
    private readonly VolatileAsyncCache<AvgRate> scoreCache = new(CACHE_PARAMS.MISSION_DIALOG_DATA_TTL_S);
    private readonly VolatileAsyncCache<TextData> captorsCache = new(CACHE_PARAMS.PYRELLE_CAPTOR_DATA_TTL_S);
    private readonly VolatileAsyncCache<MissionAvgRateCollection> allScoresCache =
        new(CACHE_PARAMS.MISSION_AVG_SCORE_TTL_S);

    public Promise<bool> RateMission(
        LoginData loginData, string missionID, int valoration, string comment, double latitude, double longitude)
    {
        var form = FormWithLogin(loginData).Add("comment", comment).Add("score", valoration);
        return _backend.Post($"/experience/{experienceId}/poi/{missionID}/rate", form).Select(() =>
        {
            scoreCache.DeleteEntry(missionID);
            return true;
        });
    }

    public Promise<AvgRate> GetMissionAvgRate(string missionId) =>
        scoreCache.GetAsync(missionId, () => _backend.Get<AvgRate>($"/experience/{experienceId}/poi/{missionId}/rate"));

    public Promise<MissionDetailedData> GetMissionDetailInfo(string missionId)
    {
        scoreCache.DeleteEntry(missionId);
        return GetMissionAvgRate(missionId).Select(rate => new MissionDetailedData(rate.avgRate, rate.ratesAmount));
    }

    public Promise<MissionAvgRateCollection> GetMissionsAvgRate() => allScoresCache.GetAsync(
        $"{experienceId}_AVG_SCORE",
        () => _backend.GetList<MissionAvgRateCollection>($"/experience/{experienceId}/poi/rates"));

    public Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size) =>
        _backend.GetList<ValorationsChunk>(
            $"/experience/{experienceId}/poi/{missionId}/comments?start={start}&size={size}");

    public Promise<string> GetCaptor(string missionId) =>
        captorsCache.GetAsync(missionId, () => FetchCaptor(missionId)).Select(captor => captor.data);

    public Promise<CapturedMissions> GetCaptors(MissionList missions) => _backend
        .PostList<CapturedMissions>(
            $"/experience/{experienceId}/poi/captors", new WebForm().Add("missions", Json.Write(missions)))
        .Select(reply => new CapturedMissions(missions.missions.ConvertAll(id => LearnCaptor(id, reply))));

    /// <summary>Until the captors are asked again, the one who captured is named by <paramref name="userId"/>.</summary>
    /// <remarks>A capture that the back end refuses leaves the holder to be asked for, not guessed.</remarks>
    public Promise<bool> Capture(LoginData loginData, string missionId, string userId) =>
        _backend.Post(
            $"/experience/{experienceId}/poi/{missionId}/capture",
            PlayerForm(loginData),
            reply => Captured(missionId, userId, reply));

    public Promise<int> RequiredItemsToCapture(string missionId) =>
        _backend.GetInteger($"/experience/{experienceId}/poi/{missionId}/capture/life");

    public Promise<MyRankingPosition> GetMyRankingPosition(string userId) =>
        _backend.Post<MyRankingPosition>($"/ranking/rank", RankingForm(userId));

    public Promise<Ranking> GetRanking(string userId) =>
        _backend.PostList<Ranking>($"/ranking/top", RankingForm(userId));

    private WebForm RankingForm(string userId) => LoginForms.ForExperience(experienceId).Add("userId", userId);

    private Promise<TextData> FetchCaptor(string missionId) =>
        GetCaptors(new MissionList([missionId])).Select(reply => new TextData(reply.missions[0].playerName));

    private bool Captured(string missionId, string userId, string reply)
    {
        captorsCache.DeleteEntry(missionId);
        var captured = bool.Parse(reply);
        if (captured)
        {
            captorsCache.WriteEntry(missionId, new TextData(userId));
        }

        return captured;
    }

    /// <summary>The back end lists only the missions that somebody holds.</summary>
    private CapturedMission LearnCaptor(string missionId, CapturedMissions reply)
    {
        var captor = reply.missions.Find(held => held.missionId == missionId) ?? new CapturedMission(missionId, "");
        captorsCache.WriteEntry(missionId, new TextData(captor.playerName));
        return captor;
    }
}
