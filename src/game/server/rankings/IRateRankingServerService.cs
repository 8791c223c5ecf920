namespace Game.Server;

/// <summary>A back end's way of ranking players by their ratings and comments.</summary>
public interface IRateRankingServerService
{
    Promise<RateRanking> GetRanking(LoginData login);

    Promise<int> GetPlayerRankingPosition(LoginData login);
}
