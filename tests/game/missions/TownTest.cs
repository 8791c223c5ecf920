namespace Tests.GameLayer.Missions;

/// <summary>The whole game in the test town, with the steps that lead to a mission's card and dialog.</summary>
public abstract class TownTest : IDisposable
{
    protected const string Card = "mission_POI_enter(Clone)";
    protected const string Dialog = "mission_dialog_general(Clone)";

    protected GameDriver Game { get; } = GameDriver.Sample("town");

    protected BottomMissionBar Bar => Game.MissionBar;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Select(string mission) =>
        Bar.ShowMission(Game.Mission(mission), justCheckedIn: false, fromMap3D: true);

    protected void Open(string mission)
    {
        Select(mission);
        Select(mission);
        Game.Find(Dialog);
        Game.Wait(1);
    }

    /// <summary>Scrolls the dialog until the element is in view, and taps it.</summary>
    protected void TapInDialog(string path) => Game.ScrollAndTap(path);

    protected void Describe<T>(string mission, Action<T> edit) where T : GeneralMissionDescription, new()
    {
        var description = Game.Mission(mission).Description<T>();
        edit(description);
        Game.Mission(mission).description = Json.Write(description);
    }
}
