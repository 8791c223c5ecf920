namespace Game.Model;

/// <summary>How far the player has come towards a trophy.</summary>
public sealed class TrophyProgress(string trophyId, int currentProgress, int totalProgress)
{
    public string trophyId = trophyId;
    public int currentProgress = currentProgress;
    public int totalProgress = totalProgress;

    public TrophyProgress() : this("", 0, 0) { }

    public bool IsComplete => currentProgress >= totalProgress;

    /// <summary>Not rounded. A trophy that asks for nothing is complete.</summary>
    public float Percentage => totalProgress > 0 ? currentProgress * 100f / totalProgress : 100;
}
