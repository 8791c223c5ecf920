namespace Game.Server;

/// <summary>The one way to the back end: it adds the player's login, merges replies and shows failures.</summary>
public sealed partial class ServerService(AmbrivoApi api, AccesibleUI overRoot)
{
    private readonly AmbrivoApi Api = api;
    private readonly AccesibleUI _overRoot = overRoot;
    private LoginData? loginData;
    private LocationProvider? locationProvider;
    private StandardErrorPopup? popup;

    private static Ambrivo Model => Ambrivo.model;

    private static ExperienceProfile Profile => Model.experienceProfile;

    private LoginData Login => loginData ?? throw new InvalidOperationException("The player has not logged in yet");

    private Coordinate Position =>
        locationProvider?.Current ?? throw new InvalidOperationException("No location provider has started yet");

    public void SetLoginData(LoginData loginData) => this.loginData = loginData;

    public void SetLocationProvicer(LocationProvider provider) => locationProvider = provider;

    /// <summary>Loads the configuration, then the translations; never rejects, for the visitor retries.</summary>
    public Promise InitializeConfigData() => AskForConfigData().Then(AskForTranslations);

    /// <summary>Loads the missions into the central model; never rejects, for the visitor retries.</summary>
    public Promise InitializePointsData() => UntilSuccess(Api.GetMissionsData).Then(StoreMissions);

    /// <summary>Runs a call whose failure the visitor must see; it is rejected only once they have.</summary>
    /// <remarks>Calls that fail while the popup is up share it, and are rejected in the order they failed.</remarks>
    public Promise<T> ApiCallWithErrorPopup<T>(Func<Promise<T>> apiAction) => apiAction().Recover(error =>
    {
        var acknowledged = new Promise<T>();
        popup ??= ShowSharedPopup();
        popup.OnButtonPressed.Add(() => acknowledged.Reject(error));
        return acknowledged;
    });

    public void ShowRetryPopup(Action retryAction) => new ErrorServerPopupFactory(_overRoot).OnError(retryAction);

    private static void StoreConfig(ExperienceConfig config)
    {
        CrashValidator.ValidateConfig(config);
        Model.withConfig(config).RewriteEvents(config.agenda.events);
    }

    private static void StoreMissions(MissionCollection collection)
    {
        var missions = new Dictionary<string, Mission>();
        foreach (var mission in collection.missions.Where(mission => !string.IsNullOrEmpty(mission.id)))
        {
            missions[mission.id] = mission;
        }

        Model.MapMissions = missions;
    }

    private static Promise<bool> Refuse(string reason) => Promise.Rejected<bool>(new InvalidOperationException(reason));

    private static Promise<bool> WhileOpen(Func<Promise<bool>> operation) =>
        Model.IsApplicationOpen() ? operation() : Refuse("Application is closed");

    private Promise AskForConfigData() => UntilSuccess(Api.GetExperienceConfig).Then(StoreConfig);

    private Promise AskForTranslations() => UntilSuccess(Api.GetTranslations).Then(Translations.LoadTranslationData);

    private Promise<T> UntilSuccess<T>(Func<Promise<T>> request) => request().Recover(error =>
    {
        var retried = new Promise<T>();
        ShowRetryPopup(() => retried.Follow(UntilSuccess(request)));
        return retried;
    });

    private StandardErrorPopup ShowSharedPopup()
    {
        AnalyticsService.EVENT_ERROR_CONNECTION.Send();
        var shown = ErrorServerPopupFactory.CreatePopup("popups/popup_error", _overRoot, buttonText: "");
        shown.OnButtonPressed.Add(() =>
        {
            shown.Destroy();
            popup = null;
        });
        return shown;
    }
}
