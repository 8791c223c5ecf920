namespace Game.Server;

/// <summary>The profile step of start-up, which covers neither the splash nor the first-run pages.</summary>
public sealed class TurismPlayerProfileCollaborator(
    PlayerProfileService<ExperienceProfile> profileService,
    AnalyticsService analytics,
    IErrorServerService errorService,
    IAccountConfigFactory accountFactory)
    : PlayerProfileCollaborator<ExperienceProfile>(profileService, analytics, errorService, accountFactory)
{
    /// <summary>Fetches at once, but shows the assistant or an error only after the earlier screens.</summary>
    public Promise<ExperienceProfile> GetClientProfile(LoginData login, Promise previousUiPromise) =>
        TryGetProfile(login).Recover(error => previousUiPromise.Then(() => OnGetProfileFailed(error, login)));
}
