/*
 * Answers questions about missions, captors, rankings and folders, mostly by asking the back end.
 * Failures are handled in three ways: some calls show the error popup, some pass the rejection
 * straight to the caller, and the average rate falls back to zeros. Fake missions get fixed dialog
 * and detail data, and missions that cannot be captured get an empty captor and a cost of 0, all
 * without a request.
 */
namespace Game.Server;

public sealed partial class ServerService
{
    private const int FakeItemsToCapture = 5;

    /// <summary>
    /// Builds a new object on each read, so callers do not share one.
    /// </summary>
    private static MissionDetailedData FAKE_MISSION_DETAIL_DATA => new(averageScore: 5, scores: 125);

    /// <summary>For the mission dialog: other players' comments, the cost of a capture, and the captor.</summary>
    public Promise<MissionDialogInfo> GetMissionDialogInfo(string missionId) => IsFake(missionId)
        ? Promise.Resolved(new MissionDialogInfo([], FakeItemsToCapture, ""))
        : ApiCallWithErrorPopup(() => FetchDialogInfo(missionId));

    public Promise<MissionDetailedData> GetMissionDetailInfo(string missionId) => IsFake(missionId)
        ? Promise.Resolved(FAKE_MISSION_DETAIL_DATA)
        : ApiCallWithErrorPopup(() => Api.GetMissionDetailInfo(missionId));

    /// <summary>Never rejects: a failure reads as a mission that nobody has rated.</summary>
    public Promise<AvgRate> GetMissionAvgRate(string missionID) =>
        Api.GetMissionAvgRate(missionID).Recover(_ => Promise.Resolved(new AvgRate(missionID, 0, 0)));

    public Promise<MissionAvgRateCollection> GetMissionsAvgScore() => ApiCallWithErrorPopup(Api.GetMissionsAvgRate);

    public Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size) =>
        Api.GetMissionValorations(missionId, start, size);

    public Promise<CapturedMissions> GetCaptors(MissionList missions) => Api.GetCaptors(missions);

    /// <summary>
    /// An empty string stands for no captor. A name from the back end passes through NameOfCaptor,
    /// which replaces the player's own id with their name.
    /// </summary>
    public Promise<string> GetCaptor(string missionId) =>
        IsCapturable(missionId) ? Api.GetCaptor(missionId).Select(NameOfCaptor) : Promise.Resolved("");

    public Promise<int> RequiredToCapture(string missionId) =>
        IsCapturable(missionId) ? Api.RequiredItemsToCapture(missionId) : Promise.Resolved(0);

    public Promise<MyRankingPosition> GetMyRankingPosition() => Api.GetMyRankingPosition(Login.playerId);

    public Promise<Ranking> GetRanking() => ApiCallWithErrorPopup(() => Api.GetRanking(Login.playerId));

    public Promise<Folder> GetExperienceDirectories() => Api.GetExperienceDirectories();

    public Promise SetFolderResourceVisualizations(string directoryResourceId, int v) =>
        Api.SetFolderResourceVisualizations(directoryResourceId, v);

    /// <summary>
    /// Matches the word anywhere and in any case, so both "Fake_1" and "my-fake-id" count. A real
    /// mission's id must not contain it, or its dialog would show the fixed data.
    /// </summary>
    private static bool IsFake(string missionId) => missionId.Contains("fake", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null mission fails the pattern too, and so counts as not capturable.
    /// </summary>
    private static bool IsCapturable(string missionId) => Model.GetMission(missionId) is { capturable: true };

    private Promise<MissionDialogInfo> FetchDialogInfo(string missionId)
    {
        // The player's own comments are removed after the page arrives, so the list may be shorter
        // than PREVIEW_AMOUNT.
        var frontPageRates = Api
            .GetMissionValorations(missionId, ValorationsChunk.START, ValorationsChunk.PREVIEW_AMOUNT)
            .Select(page => page.valorations
                .Where(rate => rate.userId != Login.playerId)
                .Take(ValorationsChunk.PREVIEW_AMOUNT)
                .ToList());
        var requiredItemsToCapture = RequiredToCapture(missionId);
        var captor = GetCaptor(missionId);
        // All three requests are already under way here, so they run side by side. Each Value is
        // read only after All has resolved, when it is sure to be there.
        return Promise.All(frontPageRates, requiredItemsToCapture, captor)
            .Select(() => new MissionDialogInfo(frontPageRates.Value, requiredItemsToCapture.Value, captor.Value));
    }

    // For a while after a capture the web back end names the new holder by the player's id.
    private string NameOfCaptor(string captor) => captor != "" && captor == loginData?.playerId ? Profile.name : captor;
}
