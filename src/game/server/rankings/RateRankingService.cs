namespace Game.Server;

/// <summary>The ranking of those who rate and comment, whichever the back end.</summary>
public sealed class RateRankingService(IRateRankingServerService server)
{
    public Promise<RateRanking> GetRanking(LoginData login) => server.GetRanking(login);

    public Promise<int> GetPlayerRankingPosition(LoginData login) => server.GetPlayerRankingPosition(login);
}
