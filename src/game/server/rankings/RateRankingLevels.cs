namespace Game.Server;

/// <summary>An edition's ranks of commentators, stored as "commentator/levels".</summary>
public sealed class RateRankingLevels
{
    private readonly List<RateRankingLevel> _levels = [];

    /// <summary>Numbered from 1 in order, the first starting at 0 points, however the list was edited.</summary>
    public List<RateRankingLevel> levels
    {
        get
        {
            foreach (var (index, rank) in _levels.Index())
            {
                rank.level = index + 1;
                rank.points = index == 0 ? 0 : rank.points;
            }

            return _levels;
        }
    }
}
