namespace Game.Server;

/// <summary>Fetches the player's profile, or has the visitor create one; failures wait for a retry.</summary>
public class PlayerProfileCollaborator<T>(
    PlayerProfileService<T> profileService,
    AnalyticsService analytics,
    IErrorServerService errorService,
    IAccountConfigFactory accountFactory) : IPlayerProfileCollaborator<T>
{
    public virtual Promise<T> GetClientProfile(LoginData login) =>
        TryGetProfile(login).Recover(error => OnGetProfileFailed(error, login));

    public virtual Promise<T> ConfigureAccount(LoginData login)
    {
        var configured = new Promise<T>();
        var assistant = accountFactory.Create();
        assistant.ShowAccountAssitant();
        assistant.OnCreatePlayerPressed.Add(player =>
        {
            player.context["language"] = Platform.Current.Device.SystemLanguage;
            CreateProfile(login, player).Done(
                profile =>
                {
                    analytics.EVENT_REGISTER_COMPLETED.Send();
                    analytics.SetGenderFromClientProfile(player.gender == nameof(Gender.MALE));
                    assistant.CloseAccount().Done(() => configured.TryResolve(profile));
                },
                _ => assistant.OnCreateUserError(player.name));
        });
        return configured;
    }

    protected Promise<T> TryGetProfile(LoginData login) => profileService.GetPlayerProfile(login);

    protected Promise<T> OnGetProfileFailed(Exception error, LoginData login) =>
        error is PlayerNotExistsException ? ConfigureAccount(login) : OfferRetry(error, () => GetClientProfile(login));

    /// <summary>Rejects only when the back end refuses the profile.</summary>
    /// <remarks>
    /// A request whose reply was lost may have created it all the same. The HTTP client repeats such a request by
    /// itself, so even a refusal is believed only once the profile is known not to be there.
    /// </remarks>
    private Promise<T> CreateProfile(LoginData login, PlayerData player) =>
        profileService.CreatePlayerProfile(login, player.name, player.gender, player.context)
            .Recover(error => error is HttpException
                ? TryGetProfile(login)
                : OfferRetry(error, () => FetchOrCreateProfile(login, player)));

    private Promise<T> FetchOrCreateProfile(LoginData login, PlayerData player) =>
        TryGetProfile(login).Recover(error => error is PlayerNotExistsException
            ? CreateProfile(login, player)
            : OfferRetry(error, () => FetchOrCreateProfile(login, player)));

    private Promise<T> OfferRetry(Exception error, Func<Promise<T>> retry)
    {
        var retried = new Promise<T>();
        errorService.OnError(() => retried.Follow(retry()));
        return retried;
    }
}
