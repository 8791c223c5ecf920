namespace Game.Server;

/// <summary>The experience's real back end, over HTTP; docs/backend.md describes the protocol.</summary>
public sealed partial class WebServerApi(string baseUrl, string experienceId) : AmbrivoApi
{
    private readonly BackendClient _backend = new(baseUrl);
    private readonly PersistentAsyncCache<MissionCollection> missionCache = new(CACHE_PARAMS.MISSIONS_DATA_TTL_S);

    public Promise<ExperienceConfig> GetExperienceConfig() =>
        _backend.Get<ExperienceConfig>($"/experience/{experienceId}/config");

    public Promise<TranslationEntries> GetTranslations() =>
        _backend.GetList<TranslationEntries>($"/experience/{experienceId}/translations");

    /// <summary>An empty reply, or one that is no list of missions, is not kept, so that the next start asks again.</summary>
    public Promise<MissionCollection> GetMissionsData() => missionCache.GetAsync(
        $"missions_{experienceId}",
        () => _backend.GetList<MissionCollection>($"/v2/experience/{experienceId}/poi"),
        reply => reply.missions.Count > 0);

    public Promise<Folder> GetExperienceDirectories() =>
        _backend.GetList<Folder>($"/experience/{experienceId}/thedirectory");

    public Promise SetFolderResourceVisualizations(string directoryResourceId, int v)
    {
        _backend.Post(
            $"/experience/{experienceId}/directory/resource/{directoryResourceId}/increment",
            new WebForm().Add("visualizations", v));
        return Promise.Resolved();
    }

    public Promise SetUserEmail(LoginData loginData, string? email) =>
        _backend.Post($"/user/setemail", PlayerForm(loginData).Add("userEmail", email));

    public Promise SetUserPhone(LoginData loginData, string? phone) =>
        _backend.Post($"/user/setphone", PlayerForm(loginData).Add("userPhone", phone));

    public Promise SetLanguage(LoginData loginData, string language) =>
        _backend.Post($"/user/setlanguage", PlayerForm(loginData).Add("language", language));

    public Promise SendEmail(LoginData loginData, string name, string email) => _backend.Post(
        $"/experience/{experienceId}/contact", FormWithLogin(loginData).Add("name", name).Add("email", email));

    public Promise SendLead(LoginData loginData) =>
        Platform.Current.DataFolder.TryReadJson<Lead>(Lead.FileName) is { } lead
            ? _backend.PostJson($"/experience/{experienceId}/leads/send", lead)
            : Promise.Rejected(new IOException($"{Lead.FileName} is missing or unreadable"));

    /// <summary>The back end takes objects at one fixed path, whichever endpoint is named.</summary>
    public Promise SendObject(string endpoint, object objToSend) => _backend.PostJson($"/endpoint", objToSend);

    public Promise SentEvent(LoginData loginData, GameEventData data) => _backend.Post(
        $"/analytics/newevent",
        FormWithLogin(loginData)
            .Add("category", data.category)
            .Add("action", data.action)
            .Add("opt_label", data.opt_label)
            .Add("opt_value", data.opt_value)
            .Add("lat", data.lat)
            .Add("lon", data.lon));

    public Promise ReportError(LoginData? loginData, string tag, string error)
    {
        var form = loginData is null ? LoginForms.ForExperience(experienceId) : FormWithLogin(loginData);
        return _backend.Post($"/crashreport/reporterror", form.Add("tag", tag).Add("error", error));
    }

    public WebForm FormWithLogin(LoginData loginData) => LoginForms.ForExperience(experienceId).AddLogin(loginData);

    private static WebForm PlayerForm(LoginData loginData) => new WebForm().AddLogin(loginData);
}
