/*
 * Checks the list of missions in the profile: what a row says, where a tap on it leads, and how
 * the dropdown narrows the list. Each test sets up the account or the clock, opens the list from
 * the wheel and finds rows by the mission's name. Choose applies a filter by its words.
 */
namespace Tests.GameLayer.Profiles;

public sealed class MissionsListTests : IDisposable
{
    private const string List = "missions_content";

    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARowTellsItsMissionAndLeadsToItOnTheMap()
    {
        game.Account.ObjectivesCompleted.Add(new("palacio", "check_in"));
        game.Start().OpenWheel().TapAndWait("ButtonMissions");

        var row = game.Row(List, "Palacio del Reloj");
        Assert.Equal(("+ 500 puntos", "1 de 3 objetivos"), (row.Read("xp/xp"), row.Read("objective_achieve")));
        Assert.True(game.Row(List, game.Mission("verbena").name).Has("status/temporary"));

        game.Tap(row);
        game.Wait(2);

        Assert.Equal(GameMode.MAP, GameState.CurrentMode);
        Assert.False(game.IsShown(List) || game.IsShown(ProfileSteps.Wheel));
        Assert.True(game.Pin("palacio").IsSelected());
    }

    [Fact]
    public void TheDropdownFiltersTheListAndScrollsToItsLastOption()
    {
        game.Account.ObjectivesCompleted.AddRange(
            [new("palacio", "check_in"), new("palacio", "selfie"), new("palacio", "trivial")]);
        game.Start().OpenWheel().TapAndWait("ButtonMissions");

        Choose("Cumplidas");
        Assert.True(Assert.Single(game.Rows(List)).Has("status/gold"));

        game.Tap("dropdown_mission(Clone)");
        // Scrolls the open dropdown first, so that an option further down comes within reach of
        // the tap.
        game.Drag(new Vector2(360, 300), new Vector2(360, 900));
        game.Wait(2);
        var last = game.Find("slot_mission(Clone)");
        game.Tap(last);
        Assert.Equal(last.Read("Text"), game.TextOf("dropdown_mission(Clone)/Text"));
    }

    [Fact]
    public void AMissionThatIsNotOnTheMapYetIsRefused()
    {
        game.Start().OpenWheel();
        // Sixty days back, the period of farolillos has not begun. The clock must change before
        // the list opens, so that its rows are made for that day.
        game.Clock.Now -= TimeSpan.FromDays(60);
        game.TapAndWait("ButtonMissions");
        Choose("Temporales");

        var row = game.Row(List, game.Mission("farolillos").name);
        Assert.True(row.Has("status/temporary_off"));
        game.Tap(row);

        Assert.True(game.Shows("Misión no disponible"));
        game.Tap("popup_info(Clone)/base/Button");
        Assert.True(game.IsShown(List));
    }

    private void Choose(string filter)
    {
        game.Tap("dropdown_mission(Clone)");
        // The search stays inside the dropdown, and Single throws if the filter's words match no
        // option or more than one.
        game.Tap(game.Find("dropdown_placeholder").Subtree()
            .Single(node => node.Name == "slot_mission(Clone)" && node.Read("Text") == filter));
        game.Wait(0.5);
    }
}
