namespace Tests.GameLayer;

/// <summary>A run with an open experience, to which a test adds the missions and progress it needs.</summary>
public abstract class ModelFixture : IDisposable
{
    protected ModelFixture() => Config.openDates = new AppOpenDates("2027-01-01", "2028-01-01");

    protected static Ambrivo Model => Ambrivo.model;

    protected static ExperienceConfig Config => Model.config;

    protected static ExperienceProfile Profile => Model.experienceProfile;

    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Mission AddMission(string id, params ObjectiveType[] objectives) =>
        Model.MapMissions[id] = new Mission
        {
            id = id,
            type = "general",
            missionObjectives = [.. objectives.Select(type => new MissionObjective(type.ToString(), 100, ""))],
        };

    /// <summary>
    /// A mission that shows from 10:00 to 16:00 on the test day, local time, and is played from 12 to 14.
    /// </summary>
    protected static Mission AddTimedMission(string id)
    {
        var mission = AddMission(id);
        mission.type = "temporary";
        mission.description = Json.Write(new TemporalMissionDescription
        {
            visibleStartDate = "2027-05-14T08:00:00.000Z",
            activeStartDate = "05/14/2027 12:00",
            activeEndDate = "05/14/2027 13:00 +01:00",
            visibleEndDate = "2027-05-14T16:00",
        });
        return mission;
    }

    protected static void Complete(string missionId, ObjectiveType type) =>
        UserDataUtils.UpdateUserDataWithDoneObjective(new DoneObjective(missionId, type.ToString(), ""), Profile);

    protected void SetLocalTime(string timeOfDay) =>
        Host.Clock.Now = new DateTimeOffset(DateText.ParseLocal($"2027-05-14 {timeOfDay}"), TimeSpan.FromHours(2));
}
