namespace Game.Server;

/// <summary>A showcase back end, with fetched or built-in content and progress made up on the device.</summary>
public sealed partial class DemoApi : LocalApi, AmbrivoApi
{
    private readonly BackendClient _demoServer = new(Platform.Current.Settings.Text("demo.serverAddress"));
    private readonly PersistentAsyncCache<MissionCollection> missionCache = new(CACHE_PARAMS.MISSIONS_DATA_TTL_S);
    private readonly DemoMissions demoMissions = new();
    private readonly string experienceId;
    private MissionCollection _missions = new();

    /// <param name="experienceId">The experience to fetch from the demo server; empty for the built-in one.</param>
    /// <param name="experienceFolder">The edition's content folder.</param>
    public DemoApi(string experienceId, string experienceFolder)
    {
        this.experienceId = experienceId;
        PrefabFactory.MainFolder = experienceFolder;
    }

    public Promise<ExperienceConfig> GetExperienceConfig() => FetchOrBuiltIn(
            () => _demoServer.Get<ExperienceConfig>($"/experience/{experienceId}/config").Then(FillGaps),
            () => new DemoExperienceConfig())
        .Then(DemoPlacement.LocateExperience);

    public Promise<TranslationEntries> GetTranslations() => FetchOrBuiltIn(
        () => _demoServer.GetList<TranslationEntries>($"/experience/{experienceId}/translations"),
        DemoTranslations.Read);

    public Promise<MissionCollection> GetMissionsData() => FetchOrBuiltIn(
            () => missionCache.GetAsync(
                $"missions_{experienceId}",
                () => _demoServer.GetList<MissionCollection>($"/v2/experience/{experienceId}/poi")),
            () => new MissionCollection(demoMissions.GetDemoMissions()))
        .Select(missions => _missions = DemoPlacement.LocateMissions(missions));

    public Promise<Folder> GetExperienceDirectories() =>
        _demoServer.GetList<Folder>($"/experience/{experienceId}/thedirectory");

    public Promise SendEmail(LoginData loginData, string name, string email) => _demoServer.Post(
        $"/experience/Demo/contact",
        LoginForms.ForExperience(experienceId).AddLogin(loginData).Add("name", name).Add("email", email));

    /// <summary>Completes a half-configured experience with built-in content, so that every screen has some.</summary>
    private static void FillGaps(ExperienceConfig config)
    {
        config.prizesConfig = config.prizesConfig.prizes is [] ? DemoExperienceConfig.DemoPrices : config.prizesConfig;
        config.trophies = config.trophies is [] ? DemoExperienceConfig.DemoTrophies : config.trophies;
        config.appFilters = config.appFilters.filters is [] ? AppFilters.AllFilters : config.appFilters;
        config.agenda = config.agenda.events is [] ? DemoExperienceConfig.DemoAgenda : config.agenda;
        if (config.levelTable.scoreThresholds is [])
        {
            config.levelTable = DemoExperienceConfig.getSomeLevelTable();
        }

        if (config.stickers is [] || config.stickerQuestions is [])
        {
            config.stickers = DemoExperienceConfig.DemoStickers;
            config.stickerQuestions = DemoExperienceConfig.DemoQuizStickers;
        }
    }

    private Promise<T> FetchOrBuiltIn<T>(Func<Promise<T>> fetch, Func<T> builtIn) => string.IsNullOrEmpty(experienceId)
        ? Promise.Resolved(builtIn())
        : fetch().Recover(_ => Promise.Resolved(builtIn()));
}
