namespace Game.Core;

/// <summary>Works out the player's level, which is never stored, from a score and the level table.</summary>
public static class LevelUtils
{
    /// <summary>The last level has no end: its threshold only sizes the progress bar.</summary>
    public static LevelData FromScore(int score)
    {
        var thresholds = Ambrivo.model.config.levelTable.scoreThresholds;
        var passed = thresholds.SkipLast(1).TakeWhile(threshold => score >= threshold).Count();
        var lower = passed > 0 ? thresholds[passed - 1] : 0;
        var upper = thresholds.ElementAtOrDefault(passed);
        return new LevelData(score, achievedLevelPoints: score - lower, levelPoints: upper - lower, level: passed + 1);
    }
}
