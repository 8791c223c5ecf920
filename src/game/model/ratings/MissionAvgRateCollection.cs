namespace Game.Model;

/// <summary>The mean ratings of all missions.</summary>
public sealed class MissionAvgRateCollection(List<AvgRate> scores)
{
    public List<AvgRate> scores = scores;

    public MissionAvgRateCollection() : this([]) { }

    public List<AvgRate> Scores => scores;
}
