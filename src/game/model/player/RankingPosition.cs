namespace Game.Model;

/// <summary>One row of the ranking.</summary>
public sealed class RankingPosition(string name, int score)
{
    public string name = name;
    public int score = score;

    public RankingPosition() : this("", 0) { }
}
