namespace Game.Model;

/// <summary>A score seen as a level and the progress within it.</summary>
public sealed class LevelData(int totalPoints, int achievedLevelPoints, int levelPoints, int level)
{
    public int totalPoints = totalPoints;

    /// <summary>Points gained inside the level. In the last one they may exceed its span.</summary>
    public int achievedLevelPoints = achievedLevelPoints;

    /// <summary>The points that the level spans.</summary>
    public int levelPoints = levelPoints;

    /// <summary>Counted from 1.</summary>
    public int level = level;

    public LevelData() : this(0, 0, 0, 0) { }
}
