namespace Game.Model;

/// <summary>The missions of an experience, as the back end sends them.</summary>
public sealed class MissionCollection(List<Mission> missions)
{
    public List<Mission> missions = missions;

    public MissionCollection() : this([]) { }
}
