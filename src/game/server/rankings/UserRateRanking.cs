namespace Game.Server;

/// <summary>One player's row in the ranking of those who rate and comment.</summary>
public sealed class UserRateRanking(string playerName, int points, int comments)
{
    public string playerName = playerName;
    public int points = points;
    public int comments = comments;

    public UserRateRanking()
        : this("", 0, 0)
    {
    }

    public string PlayerName => playerName;

    public int Points => points;

    public int Comments => comments;
}
