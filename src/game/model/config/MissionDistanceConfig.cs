namespace Game.Model;

/// <summary>How the travel time to a mission is shown.</summary>
public sealed class MissionDistanceConfig(
    float walkingSpeedKmH,
    int limitToUseCarM,
    float carSpeedKmH,
    int limitToUseRicochetM)
{
    public float walkingSpeedKmH = walkingSpeedKmH;

    /// <summary>Minutes of walking beyond which the driving time is shown.</summary>
    public int limitToUseCarM = limitToUseCarM;

    public float carSpeedKmH = carSpeedKmH;

    /// <summary>Minutes of driving beyond which the mission is "too far".</summary>
    public int limitToUseRicochetM = limitToUseRicochetM;

    public MissionDistanceConfig() : this(0, 0, 0, 0) { }
}
