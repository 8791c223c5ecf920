namespace Game.Editions;

/// <summary>The test missions of the Oradune edition.</summary>
public sealed class FakeMissions
{
    /// <summary>New missions. Their file gives each location in degrees from the edition's start.</summary>
    public List<Mission> GetFakeMissions()
    {
        var start = EditionSettings.OraduneStart;
        var missions = EditionFile.ReadMissions("oradune/missions");
        foreach (var mission in missions)
        {
            var offset = mission.location;
            mission.location = new Location((float)(start.lat + offset.lat), (float)(start.lon + offset.lon), 0);
        }

        return missions;
    }
}
