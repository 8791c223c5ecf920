namespace Game.Model;

/// <summary>Who holds a mission; nobody when the name is empty.</summary>
public sealed class CapturedMission(string missionId, string playerName)
{
    public string missionId = missionId;
    public string playerName = playerName;

    public CapturedMission() : this("", "") { }
}
