/*
 * Checks which of the four main views is showing as the player moves between the world, the map,
 * the agenda and the gifts. Most tests compare the whole result of Views, so a view left visible
 * behind another fails them as surely as a missing one. The mode is kept in CurrentMode.txt, which
 * tests write before the start or carry over with Restart. Some act while a screen is still
 * moving, where a late end of the movement could undo the newer choice.
 */
namespace Tests.GameLayer.Core;

public sealed class ModeTests
{
    private const string World = "World3D";
    private const string Map = "Map2D(Clone)";
    private const string Agenda = "AgendaDialog(Clone)";
    private const string Gifts = "gifts_dialog(Clone)";
    private const string Tooltip = "GiftsButton/tooltip";

    [Fact]
    public void TheMiddleButtonAlternatesTheViewsAndTheLastOneIsKeptForTheNextRun()
    {
        using var game = GameDriver.Fake().Start();
        var mapIcon = game.Find("MapButton/icon").Require<Image>().Sprite;
        Assert.Equal([World], Views(game));

        game.Tap("MapButton");
        Assert.Equal([Map], Views(game));
        Assert.NotSame(mapIcon, game.Find("MapButton/icon").Require<Image>().Sprite);
        game.Tap("MapButton");
        Assert.Equal([World], Views(game));
        // Leaves the map showing, so that the next run has something other than the world to
        // restore.
        game.Tap("MapButton");

        using var again = game.Restart().Start();
        Assert.Equal([Map], Views(again));
        again.Tap("MapButton");
        Assert.Equal([World], Views(again));
    }

    /// <summary>
    /// A missing file, an empty one and a saved mode that is no first view, such as AGENDA, all
    /// fall back to the build's start state. A usable saved mode wins over it: GAME opens the world
    /// despite Map2d.
    /// </summary>
    [Theory]
    [InlineData("Map2d", null, Map)]
    [InlineData("Map2d", "", Map)]
    [InlineData("Map2d", "GAME", World)]
    [InlineData("Map3d", "AGENDA", Map)]
    public void TheFirstViewIsTheSavedOneOrElseTheBuilds(string startState, string? saved, string view)
    {
        using var game = GameDriver.Fake();
        game.Settings.Set("Visual Config.gameStartState", startState);
        if (saved is not null)
        {
            game.DataFolder.WriteText("CurrentMode.txt", saved);
        }

        Assert.Equal([view], Views(game.Start()));
    }

    [Theory]
    [InlineData("AgendaButton", Agenda, "header/backButton", World)]
    [InlineData("AgendaButton", Agenda, "header/backButton", Map)]
    [InlineData("GiftsButton", Gifts, "top_bar/Button", World)]
    [InlineData("GiftsButton", Gifts, "top_bar/Button", Map)]
    public void AFullScreenHidesTheViewBehindItAndGivesItBack(string button, string screen, string back, string view)
    {
        using var game = GameDriver.Sample();
        // Chooses the view behind the screen through the saved mode, without tapping the button
        // first.
        game.DataFolder.WriteText("CurrentMode.txt", view == World ? "GAME" : "MAP");
        game.Start();

        game.Tap(button);
        game.Wait(1.5);
        Assert.Equal([screen], Views(game));

        game.Tap($"{screen}/{back}");
        game.Wait(1.5);
        Assert.Equal([view], Views(game));
        // Seeing the view again is not enough: the bar must take taps as well.
        Assert.True(TestHost.CanTap(game.Find(button)));
    }

    [Fact]
    public void SwitchingToTheMapWhileTheAgendaMovesInLeavesTheMapShowing()
    {
        using var game = GameDriver.Sample().Start();

        game.Tap("AgendaButton");
        // Three steps leave the agenda still on its way in. The mode is then changed by a direct
        // call, which does not depend on the button being tappable at that moment.
        game.Step(3);
        game.Find("HUDBottomButtons").Require<HUDBottomButtonsCollaborator>().ChangeMapMode();
        // Long enough for the agenda's movement to end, which must not cover the map again.
        game.Wait(2);

        Assert.Equal([Map], Views(game));
    }

    [Fact]
    public void GiftsOpenedAgainWhileTheyMoveOutStayOpen()
    {
        using var game = GameDriver.Sample().Start();
        game.Tap("GiftsButton");
        game.Tap($"{Gifts}/top_bar/Button");

        // The gifts are still moving out here. When that movement ends, it must not hide the
        // screen that was opened again in the meantime.
        game.Step(3);
        game.Find("HUDBottomButtons").Require<HUDBottomButtonsCollaborator>().OpenGifts();
        game.Wait(2);

        Assert.Equal([Gifts], Views(game));
    }

    [Fact]
    public void TheFoldersPutTheBarAwayAndLeaveTheModeAlone()
    {
        using var game = GameDriver.Sample();
        game.Settings.Set("FolderConfig.use_folder", true);
        game.Start();

        game.Tap("FolderButton");
        game.Wait(1);
        Assert.False(TestHost.CanTap(game.Find("MapButton")));
        // Opening the folder is not a change of mode, so after going back the map button still
        // switches from the world to the map.
        Assert.Equal(GameMode.GAME, GameState.CurrentMode);

        game.Tap("backButton");
        game.Tap("MapButton");
        Assert.Equal([Map], Views(game));
    }

    [Fact]
    public void ARequestForAMissionSelectsItOnTheMapAndAnUnknownOneOnlyOpensTheMap()
    {
        using var game = GameDriver.Sample().Start();

        // An unknown id opens the map without selecting a mission. The second request then arrives
        // with the map already open and must still select.
        Broadcaster.Broadcast("GO_TO_MISSION_MAP2D", "nowhere");
        game.Wait(3);
        Assert.Equal([Map], Views(game));
        Assert.Null(game.MissionBar.SelectedMission);

        Broadcaster.Broadcast("GO_TO_MISSION_MAP2D", "horno");
        game.WaitUntil(() => game.MissionBar.SelectedMission?.id == "horno");
    }

    [Fact]
    public void ATooltipPointsAtTheGiftsFromTheFirstOneWonUntilTheyHaveBeenOpened()
    {
        using var game = GameDriver.Sample().Start();
        // Opened before a gift is won. This visit must not count as having seen the gifts, or the
        // tooltip would be missing in the next run.
        game.Tap("GiftsButton");
        Assert.False(game.IsShown(Tooltip));

        // The gift is added to the account on the backend; the restarted game is the one expected
        // to show it.
        game.Account.GiftsReceived.Add(new(game.Config.prizesConfig.prizes[0].id));
        using var withGift = game.Restart().Start();
        Assert.True(withGift.IsShown(Tooltip));
        withGift.Tap("GiftsButton");
        Assert.False(withGift.IsShown(Tooltip));

        // A further run shows that the visit is remembered and not just hidden for the session.
        using var later = withGift.Restart().Start();
        Assert.False(later.IsShown(Tooltip));
    }

    /// <summary>
    /// Lists the visible views in this fixed order, whatever order they were opened in.
    /// </summary>
    private static string[] Views(GameDriver game) => [.. new[] { World, Map, Agenda, Gifts }.Where(game.IsShown)];
}
