namespace Game.Server;

/// <summary>The players who rate and comment most, best first, and the player's own place among them.</summary>
public sealed class RateRanking(List<UserRateRanking> ranking, UserRateRanking playerRanking, int playerPosition)
{
    public List<UserRateRanking> ranking = ranking;
    public UserRateRanking playerRanking = playerRanking;
    public int playerPosition = playerPosition;

    public RateRanking()
        : this([], new UserRateRanking(), 0)
    {
    }

    public List<UserRateRanking> Ranking => ranking;

    public UserRateRanking PlayerRanking => playerRanking;

    public int PlayerPosition => playerPosition;
}
