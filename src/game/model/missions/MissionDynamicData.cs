namespace Game.Model;

/// <summary>How often a mission has been visited.</summary>
public sealed class MissionDynamicData(int visits)
{
    public int visits = visits;

    public MissionDynamicData() : this(0) { }
}
