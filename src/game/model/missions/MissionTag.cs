namespace Game.Model;

/// <summary>A tag by which missions and events are filtered.</summary>
public sealed class MissionTag(string id, string name)
{
    public string id = id;
    public string name = name;

    public MissionTag() : this("", "") { }
}
