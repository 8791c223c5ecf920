/*
 * Serves generated rows together with a row for the current player, named after the injected
 * profile.
 */
namespace Game.Server;

/// <summary>A canned rate ranking, whose rows an edition may replace by deriving from it.</summary>
public class FakeRateRankingServerService : IRateRankingServerService
{
    private const int Rows = 20;

    /// <summary>
    /// Runs from Lucía_0 with 101 points and 201 comments down to Lucía_19 with 82 and 182.
    /// </summary>
    public virtual List<UserRateRanking> GetCommentators() =>
    [
        .. Enumerable.Range(0, Rows).Select(i => new UserRateRanking($"Lucía_{i}", points: 101 - i, comments: 201 - i)),
    ];

    public Promise<RateRanking> GetRanking(LoginData login)
    {
        // The profile must be registered with the injector before a ranking is requested.
        var name = Injector.Instance.RequireService<ExperienceProfile>().name;
        var own = new UserRateRanking(name, points: 10, comments: 5);
        return Promise.Resolved(new RateRanking(GetCommentators(), own, playerPosition: 2));
    }

    public Promise<int> GetPlayerRankingPosition(LoginData login) => Promise.Resolved(1);
}
