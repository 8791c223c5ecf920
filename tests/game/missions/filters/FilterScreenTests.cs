/*
 * Uses the mission filter screen of the "town" sample by tapping and typing, then checks which
 * markers stay on the map. The constructor opens the map and then the filter screen, so tests
 * begin with that screen open. OpenScreen, Search and TapRow act and then wait for the screen or
 * map to settle before anything is read. Where the map cannot show a result, such as a ranking,
 * the test calls the filter itself.
 */
namespace Tests.GameLayer;

public sealed class FilterScreenTests : IDisposable
{
    private const string FilterButton = "mission_filter_button(Clone)";
    private const string Dialog = "mission_filter_dialog(Clone)";

    /// <summary>
    /// Field initializers run before the constructor body, so the game has started by the time the
    /// map is opened.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Sample("town").Start();

    public FilterScreenTests()
    {
        _game.OpenMap();
        OpenScreen();
    }

    /// <summary>
    /// Collected again on each read, so it reflects the rows on screen at that moment.
    /// </summary>
    private List<SceneNode> Rows =>
        [.. _game.Runtime.Scene.ActiveNodes().Where(node => node.Name == "mission_filter_list_item(Clone)")];

    /// <summary>
    /// Sorted by id, so expected lists must be alphabetical and any ranking made by a filter is
    /// lost here.
    /// </summary>
    private IEnumerable<string> OnMap => _game.MapScreen.Map.Overlay.GetPoints().Select(point => point.Id).Order();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMisspeltNameSuggestsItsMissionAndPickingItSelectsItAtFullZoom()
    {
        // "barkeros" is misspelt on purpose, for "Barqueros".
        Search("barkeros");
        TapRow("Muelle de los Barqueros");

        Assert.Equal(["muelle"], OnMap);
        Assert.True(_game.Pin("muelle").IsSelected());
        // A length of at most 1 puts the pin practically at the origin of its layer.
        Assert.InRange(_game.Pin("muelle").Position.Length(), 0, 1);
        Assert.Equal(_game.Config.map2DConfig.maxZoom, _game.MapScreen.Map.CurrentGrid.Zoom);

        OpenScreen();
        // The screen reopens with the last search still applied; closing it with the button brings
        // back the three standard rows.
        Assert.Equal(["Muelle de los Barqueros"], Rows.Select(NameOf));
        _game.Tap("button_close");
        _game.Wait(1);
        Assert.Equal(["Todas", "Mejor valoradas", "Ave migratoria"], Rows.Select(NameOf));
    }

    [Fact]
    public void TheSearchButtonLeavesOnlyTheMatchingMarkersUntilTheFilterIsCleared()
    {
        Search("hor");
        Assert.Contains("4", _game.TextOf("suggestions/title/Text"));
        Assert.False(_game.IsShown("search_button"));

        // Search does not empty the field, so this text joins the earlier "hor" and makes "horno
        // miga", as the filter button shows below.
        Search("no miga");
        _game.Tap("search_button");
        _game.Wait(1);
        Assert.Equal(["horno"], OnMap);
        Assert.Equal("horno miga", _game.TextOf($"{FilterButton}/Text"));

        _game.Tap("clean_search_placeholder");
        _game.Wait(1);
        Assert.Equal(Ambrivo.model.MapMissions.Keys.Order(), OnMap);
    }

    [Fact]
    public void AnEventOpensOverTheSearchAndLeadsToItsMission()
    {
        Search("pregon");
        TapRow("Pregón de las fiestas");
        _game.Tap("map_UI_widget");
        _game.Wait(3);

        Assert.False(_game.IsShown(Dialog) || _game.IsShown("event_dialog(Clone)"));
        Assert.True(_game.Pin("palacio").IsSelected());
    }

    [Fact]
    public void TheBestRatedAreRankedWithABonusForBeingRatedOften()
    {
        // By average alone horno (4.5) would beat muelle (4), but ten ratings against two turn
        // that round. "gone" has the best score and is left out, as no mission in the list has
        // that id.
        List<AvgRate> scores = [new("horno", 4.5f, 2), new("gone", 5, 9), new("muelle", 4, 10)];
        // The answer has to be in place before the row is tapped, since the filter asks for the
        // rates then.
        _game.Web.Answer("/poi/rates", Json.Write(new MissionAvgRateCollection(scores)));

        TapRow("Mejor valoradas");

        Assert.Equal(["horno", "muelle"], OnMap);
        var ranked = _game.Await(new BetterRatedFilter(_game.Server).Filter(Ambrivo.model.MissionsList()));
        Assert.Equal(["muelle", "horno"], ranked.Select(mission => mission.id));
    }

    [Fact]
    public void TheSwitchedOnFiltersComeInAFixedOrderAndOnePutsTheNearestMissionFirst()
    {
        // most_xp is listed before close_to_me but comes out after it, so the order in the
        // configuration has no effect.
        _game.Config.appFilters.filters = ["most_xp", "close_to_me", "none"];
        _game.WalkTo("muelle");

        var filters = MissionFilters.Enabled(_game.Server, _game.Proximity);

        Type[] expected = [typeof(DefaultFilter), typeof(CloseToMeFilter), typeof(MostXPFilter)];
        Assert.Equal(expected, filters.Select(filter => filter.GetType()));
        // filters[1] is the CloseToMeFilter by the order just checked; standing at muelle makes
        // that mission the nearest.
        Assert.Equal("muelle", _game.Await(filters[1].Filter(Ambrivo.model.MissionsList()))[0].id);
    }

    [Fact]
    public void BackDuringTheExitDoesNotCloseTheScreenAgain()
    {
        // Closes the screen opened by the constructor, so that the keys below concern only the one
        // built here.
        _game.Back();
        var closings = 0;
        var screen = new MissionFilterDecorator(new AccesibleUI(_game.Show("map2d/mission_filter_dialog")), [], null);
        screen.OnClosed().Add(() => closings++);
        _game.Await(screen.Show());

        // The key starts the exit and the second Back arrives while it is running; OnClosed must
        // still fire just once.
        _game.PressKey(Key.Escape);
        _game.Back();

        Assert.Equal(1, closings);
        Assert.True(screen.Ui().IsDestroyed());
    }

    private static string NameOf(SceneNode row) => row.Find("mission_name")!.Require<Text>().Content;

    private void OpenScreen()
    {
        _game.Tap(FilterButton);
        _game.Wait(1);
    }

    private void Search(string text)
    {
        _game.Tap("searcher");
        _game.Type(text);
        _game.Wait(1);
    }

    private void TapRow(string name)
    {
        // First throws when no row has this exact name, so a missing suggestion fails here and not
        // in a later check.
        _game.Tap(Rows.First(row => NameOf(row) == name));
        _game.Wait(3);
    }
}
