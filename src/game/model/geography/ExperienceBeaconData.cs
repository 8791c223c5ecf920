namespace Game.Model;

/// <summary>The indoor beacons of an experience, which share one proximity UUID.</summary>
public sealed class ExperienceBeaconData(string uuid, List<BeaconInfo> beaconsInfo)
{
    public string uuid = uuid;
    public List<BeaconInfo> beaconsInfo = beaconsInfo;

    public ExperienceBeaconData() : this("", []) { }
}
