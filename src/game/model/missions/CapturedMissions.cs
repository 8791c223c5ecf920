namespace Game.Model;

/// <summary>The captors of several missions.</summary>
public sealed class CapturedMissions(List<CapturedMission> missions)
{
    public List<CapturedMission> missions = missions;

    public CapturedMissions() : this([]) { }
}
