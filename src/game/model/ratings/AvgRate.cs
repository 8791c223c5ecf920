namespace Game.Model;

/// <summary>The mean rating of a mission and the number of ratings behind it.</summary>
public sealed class AvgRate(string missionId, float avgRate, int ratesAmount)
{
    public string missionId = missionId;
    public float avgRate = avgRate;
    public int ratesAmount = ratesAmount;

    public AvgRate() : this("", 0, 0) { }
}
