namespace Game.Model;

/// <summary>The rating summary that the mission screens show.</summary>
public sealed class MissionDetailedData(float averageScore, int scores)
{
    public float averageScore = averageScore;

    /// <summary>The number of ratings.</summary>
    public int scores = scores;

    public MissionDetailedData() : this(0, 0) { }
}
