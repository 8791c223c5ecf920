namespace Game.Model;

/// <summary>The best players, in order.</summary>
public sealed class Ranking(List<RankingPosition> items)
{
    public List<RankingPosition> items = items;

    public Ranking() : this([]) { }
}
