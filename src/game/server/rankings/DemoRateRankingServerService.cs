/*
 * Builds a fixed ranking from the demo names, the same for every login.
 */
namespace Game.Server;

/// <summary>Makes up a rate ranking of the demo's players.</summary>
public sealed class DemoRateRankingServerService : IRateRankingServerService
{
    /// <summary>
    /// Scores fall by one per row to keep the best first: 301 points and 101 comments, then 300 and
    /// 100.
    /// </summary>
    public Promise<RateRanking> GetRanking(LoginData login) => Promise.Resolved(new RateRanking(
        [.. DemoUsers.NAMES.Select((name, i) => new UserRateRanking(name, points: 301 - i, comments: 101 - i))],
        new UserRateRanking("", points: 5, comments: 10),
        playerPosition: 3));

    public Promise<int> GetPlayerRankingPosition(LoginData login) => Promise.Resolved(55);
}
