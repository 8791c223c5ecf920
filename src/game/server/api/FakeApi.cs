/*
 * Answers the back end's calls from memory, so that an edition can be tried without a server.
 * Calls that depend on content are abstract and left to the edition, including GetMissionAvgRate,
 * inherited from LocalApi. The others have fixed answers here or in LocalApi. Only the captor
 * counter changes between calls.
 */
namespace Game.Server;

/// <summary>The base of an edition's test back end, to which the edition adds its own content.</summary>
public abstract class FakeApi : LocalApi, AmbrivoApi
{
    private const string CaptorName = "Jimena";
    private const int ItemsToCapture = 5;
    private const float ItemsToCaptureSeconds = 2;

    /// <summary>How many times a captor has been asked for.</summary>
    private int i;

    public abstract Promise<ExperienceConfig> GetExperienceConfig();

    public abstract Promise<MissionCollection> GetMissionsData();

    public abstract Promise<MissionAvgRateCollection> GetMissionsAvgRate();

    public abstract Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size);

    public abstract Promise<ObjectiveCompleted> DoCheckIn(
        LoginData loginData, string missionID, double latitude, double longitude);

    public abstract Promise<MyRankingPosition> GetMyRankingPosition(string userId);

    public abstract Promise<Ranking> GetRanking(string userId);

    public abstract Promise<ObjectiveCompleted> FoundAR(
        LoginData loginData, string missionID, double latitude, double longitude);

    public abstract Promise<ObjectiveCompleted> FoundARImage(
        LoginData loginData, string missionID, double latitude, double longitude);

    public abstract Promise<ObjectiveCompleted> PlayGame(
        LoginData loginData, string missionID, double latitude, double longitude);

    public abstract Promise<ObjectiveCompleted> SelfieDone(
        LoginData loginData, string missionID, double latitude, double longitude);

    public abstract Promise<ObjectiveCompleted> CompleteDataExtractionObjective(
        LoginData loginData, string missionID, string questionId, string stickerId, double latitude, double longitude);

    /// <summary>
    /// A trivial objective is completed just as a game is, so an edition's PlayGame decides the
    /// result of both.
    /// </summary>
    public Promise<ObjectiveCompleted> CompleteTrivialObjective(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        PlayGame(loginData, missionID, latitude, longitude);

    /// <summary>
    /// One folder with three resources, whose last arguments are their starting view counts. The
    /// counts stay as they are, because LocalApi's SetFolderResourceVisualizations stores nothing.
    /// </summary>
    public Promise<Folder> GetExperienceDirectories() => Promise.Resolved(new Folder(
        "0",
        "FakeDir",
        [Resource("0", "Plano del recinto", 12), Resource("1", "Programa", 21), Resource("2", "Recetario", 21)],
        resourcesCanBeVisualized: true));

    /// <summary>
    /// No entries by default; an edition that needs its own texts overrides this.
    /// </summary>
    public virtual Promise<TranslationEntries> GetTranslations() => Promise.Resolved(new TranslationEntries());

    /// <summary>
    /// The counter rises before it is used, so the first call gives the name with 1 and the second
    /// with 2, whichever mission is asked for. A changing name makes each new request visible.
    /// </summary>
    public Promise<string> GetCaptor(string missionId) => Promise.Resolved($"{CaptorName} {++i}");

    /// <summary>
    /// Each mission in the list gets the same captor, without the number that GetCaptor adds.
    /// </summary>
    public Promise<CapturedMissions> GetCaptors(MissionList missions) => Promise.Resolved(
        new CapturedMissions(missions.missions.ConvertAll(id => new CapturedMission(id, CaptorName))));

    public Promise<bool> Capture(LoginData loginData, string missionId, string userId) => Promise.Resolved(true);

    /// <summary>
    /// Answers 5 after a wait of 2 seconds, so the caller's waiting state can be seen.
    /// </summary>
    public Promise<int> RequiredItemsToCapture(string missionId) =>
        Async.Wait(ItemsToCaptureSeconds).Select(() => ItemsToCapture);

    public Promise SendEmail(LoginData loginData, string name, string email) => Promise.Resolved();

    private static FolderElement Resource(string id, string name, int views) =>
        new(id, name, "", [Platform.Current.Settings.Text("fake.placeholderImage")], [], views, "");
}
