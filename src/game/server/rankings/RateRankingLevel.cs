namespace Game.Server;

/// <summary>A rank among those who rate and comment.</summary>
public sealed class RateRankingLevel
{
    public int level;

    /// <summary>The points from which the level holds.</summary>
    public int points;

    public Sprite? badge;
}
