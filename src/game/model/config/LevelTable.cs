namespace Game.Model;

/// <summary>The scores at which one level ends and the next begins, ascending.</summary>
public sealed class LevelTable(List<int> scoreThresholds)
{
    public List<int> scoreThresholds = scoreThresholds;

    public LevelTable() : this([]) { }
}
