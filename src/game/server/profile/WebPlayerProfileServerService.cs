/*
 * Fetches a profile by experience and player id, and creates one by posting it and then fetching
 * it back.
 */
namespace Game.Server;

/// <summary>Keeps the player's profile at the experience's back end.</summary>
public sealed class WebPlayerProfileServerService(string experienceId, string baseUrl)
    : IPlayerProfileServerService<ExperienceProfile>
{
    private const string NoProfile = "INVALID_USER";

    private readonly BackendClient _backend = new(baseUrl);

    /// <summary>
    /// The error code INVALID_USER becomes PlayerNotExistsException, on which the collaborator
    /// opens the account assistant; other failures become ServerException.
    /// </summary>
    public Promise<ExperienceProfile> GetPlayerProfile(LoginData login) =>
        _backend.Post<ExperienceProfile>($"/experience/{experienceId}/user/{login.playerId}/profile", NoProfile)
            .Recover(error => Promise.Rejected<ExperienceProfile>(
                ServerException.Unless<PlayerNotExistsException>(NoProfile, error)));

    /// <summary>
    /// A failed post is not wrapped, because PlayerProfileCollaborator tests for HttpException to
    /// tell a refusal from other failures.
    /// </summary>
    public Promise<ExperienceProfile> CreatePlayerProfile(
        LoginData login, string username, string gender, Dictionary<string, string> context) =>
        _backend.PostJson($"/profile", new PlayerData(username, gender, context), bearer: login)
            .Then(() => GetPlayerProfile(login));
}
