namespace Game.Model;

/// <summary>The ids of the missions whose captors are asked for.</summary>
public sealed class MissionList(List<string> missions)
{
    public List<string> missions = missions;

    public MissionList() : this([]) { }
}
