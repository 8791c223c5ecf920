namespace Game.Model;

/// <summary>The player's own rating of a mission.</summary>
public sealed class MissionRate(string missionId, int rate, string comment)
{
    public int rate = rate;
    public string comment = comment;
    public string missionId = missionId;

    public MissionRate() : this("", 0, "") { }
}
