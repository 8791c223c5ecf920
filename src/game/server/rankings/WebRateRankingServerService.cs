/*
 * Reads the ranking and the player's position with two separate requests, whose failures pass
 * through untranslated.
 */
namespace Game.Server;

/// <summary>Fetches the rate ranking from the experience's back end.</summary>
public sealed class WebRateRankingServerService(string baseUrl, string experienceId) : IRateRankingServerService
{
    /// <summary>
    /// The address is the first constructor argument here but the second in
    /// WebPlayerProfileServerService; both are strings, so a swap would compile.
    /// </summary>
    private readonly BackendClient _backend = new(baseUrl);

    public Promise<RateRanking> GetRanking(LoginData login) =>
        _backend.Get<RateRanking>($"/experience/{experienceId}/rate/ranking/{login.playerId}");

    public Promise<int> GetPlayerRankingPosition(LoginData login) =>
        _backend.GetInteger($"/experience/{experienceId}/rate/ranking/player/{login.playerId}/position");
}
