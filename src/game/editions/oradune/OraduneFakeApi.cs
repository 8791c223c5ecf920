/*
 * Answers the game's requests from the edition's files, fixed numbers and random draws, with
 * promises that are already resolved except for the configuration, which comes after a wait.
 * Finished objectives pass through Complete, which adds a ticket and reports the score; check-ins
 * and selfies go through CompleteWithScore first, which raises that score. The score lives in the
 * instance and starts at 0, so a new instance counts afresh. The mission list and the average
 * rates each have FakeMissions make new missions, and agree only through the ids in its file.
 */
namespace Game.Editions;

/// <summary>The fake back end of Oradune's summer festival, for trying that edition without a server.</summary>
public sealed class OraduneFakeApi : FakeApi
{
    private const float ConfigDelayS = 1;
    private const int ScorePerVisit = 500;
    private const int MyPosition = 55;
    private const int RankingRows = 20;
    private const int TopScore = 101;
    private const int CommentsPerMission = 4;
    private const int MostRates = 999;

    /// <summary>
    /// Names within the platform's data folder. A file left out of this list survives the
    /// constructor, so its hint stays remembered from an earlier run.
    /// </summary>
    private static readonly string[] FirstRunFiles =
    [
        "CaptureTutorialShown.txt", "ARObjectiveTutorialShown.txt", "TutorialShown.txt", "FreeTicketShown.txt",
        "TicketsLevelUDialogShown.txt", "CollectableTutorialShown.txt", "GiftsTootltipShown.txt",
        "ShownInformation.dat",
    ];

    private readonly FakeMissions _fakeMissions = new();
    /// <summary>
    /// The running total, not the gain of one visit: every completion reports it as it stands.
    /// </summary>
    private int fakeScore;

    /// <summary>Forgets which tutorials and hints were shown, so that every run shows them again.</summary>
    public OraduneFakeApi()
    {
        foreach (var file in FirstRunFiles)
        {
            Platform.Current.DataFolder.TryDelete(file);
        }
    }

    public override Promise<ExperienceConfig> GetExperienceConfig()
    {
        // Runs at once, before the wait, so the player already stands at the start when the
        // configuration arrives. CreateConfig runs only once the wait is over.
        DemoPlacement.StartAt(EditionSettings.OraduneStart);
        return Async.Wait(ConfigDelayS).Select(CreateConfig);
    }

    /// <summary>The edition's own translations, so that its other languages can be played too.</summary>
    public override Promise<TranslationEntries> GetTranslations() =>
        Promise.Resolved(Json.Parse<TranslationEntries>(FakeTranslations.data));

    public override Promise<MissionCollection> GetMissionsData() =>
        Promise.Resolved(new MissionCollection(_fakeMissions.GetFakeMissions()));

    public override Promise<AvgRate> GetMissionAvgRate(string missionId) =>
        Promise.Resolved(new AvgRate(missionId, avgRate: 3.5f, ratesAmount: 21));

    public override Promise<MissionAvgRateCollection> GetMissionsAvgRate()
    {
        var random = Platform.Current.Random;
        // General missions get no entry, so a reader of the collection must cope with ids that are
        // missing from it. The query is lazy and is run once, by the spread below, which fixes the
        // drawn numbers.
        var rates = _fakeMissions.GetFakeMissions()
            .Where(mission => mission.type != nameof(MissionType.general))
            .Select(mission => new AvgRate(mission.id, random.Range(1f, 5f), random.Range(0, MostRates + 1)));
        return Promise.Resolved(new MissionAvgRateCollection([.. rates]));
    }

    public override Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size)
    {
        // The number n serves as name, text and valoration alike, from commenter1 with 1 to
        // commenter4 with 4. The mission, start and size do not change the answer.
        var comments = Enumerable.Range(1, CommentsPerMission)
            .Select(n => new MissionValoration($"commenter{n}", $"comment{n}", valoration: n, userId: $"commenter{n}"));
        return Promise.Resolved(new ValorationsChunk([.. comments]));
    }

    public override Promise<MyRankingPosition> GetMyRankingPosition(string userId) =>
        Promise.Resolved(new MyRankingPosition(MyPosition));

    public override Promise<Ranking> GetRanking(string userId)
    {
        // Scores fall by one a row, from 101 for Marina_0 to 82 for Marina_19, so the rows are
        // already in ranking order.
        var rows = Enumerable.Range(0, RankingRows).Select(row => new RankingPosition($"Marina_{row}", TopScore - row));
        return Promise.Resolved(new Ranking([.. rows]));
    }

    public override Promise<ObjectiveCompleted> DoCheckIn(
        LoginData loginData, string missionID, double latitude, double longitude) => CompleteWithScore();

    public override Promise<ObjectiveCompleted> SelfieDone(
        LoginData loginData, string missionID, double latitude, double longitude) => CompleteWithScore();

    public override Promise<ObjectiveCompleted> PlayGame(
        LoginData loginData, string missionID, double latitude, double longitude) => Complete();

    public override Promise<ObjectiveCompleted> FoundAR(
        LoginData loginData, string missionID, double latitude, double longitude) => Complete();

    public override Promise<ObjectiveCompleted> FoundARImage(
        LoginData loginData, string missionID, double latitude, double longitude) => Complete();

    public override Promise<ObjectiveCompleted> CompleteDataExtractionObjective(
        LoginData loginData, string missionID, string questionId, string stickerId,
        double latitude, double longitude) => Complete();

    public void addFakeExperience() => fakeScore += ScorePerVisit;

    public LevelTable getSomeLevelTable() => DemoExperienceConfig.getSomeLevelTable();

    /// <summary>
    /// The score is raised before Complete reads it: a first check-in reports 500, a selfie after
    /// it 1000, and a game played next still reports 1000.
    /// </summary>
    private Promise<ObjectiveCompleted> CompleteWithScore()
    {
        addFakeExperience();
        return Complete();
    }

    private Promise<ObjectiveCompleted> Complete()
    {
        Profile.ticket++;
        return Promise.Resolved(new ObjectiveCompleted(nameof(ObjectiveStatus.ok), fakeScore, givenPresent: ""));
    }

    /// <summary>
    /// The file supplies the whole configuration, and the assignments then replace whatever it
    /// holds for these members. The social and contest parts are written into, not created, so they
    /// must exist once the file has been read.
    /// </summary>
    private ExperienceConfig CreateConfig()
    {
        var config = EditionFile.Read<ExperienceConfig>("oradune/config");
        config.texts = FakeAppTexts.Texts;
        config.prizesConfig = PrizesConfig.Pyrelles16;
        config.levelTable = getSomeLevelTable();
        config.appFilters = AppFilters.AllFilters;
        // The same place that GetExperienceConfig starts the player at; the two must stay equal.
        config.initialPlayerLocation = EditionSettings.OraduneStart;
        config.mapBounds = EditionSettings.OraduneBounds;
        config.marketUrl = EditionSettings.Store;
        config.privacyPolicyUrl = EditionSettings.PrivacyPolicy;
        config.socialConfig.facebookUrl = EditionSettings.SocialPage;
        config.contestConfig.contestRulesUrl = EditionSettings.ContestRules;
        return config;
    }
}
