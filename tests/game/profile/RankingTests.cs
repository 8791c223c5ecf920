/*
 * Checks the players' ranking and the rate ranking in the demo game, plus the rule that turns
 * points into a rater level. The screen tests open the wheel and then a ranking, each with a game
 * of its own that is disposed when the test ends; the level rule is tested without a game.
 */
namespace Tests.GameLayer.Profiles;

public sealed class RankingTests
{
    [Fact]
    public void TheRankingHasAPodiumAndScrollsToItsLastPlayer()
    {
        using var game = GameDriver.Demo().Start();
        game.OpenWheel().TapAndWait("ButtonRanking");

        var rows = game.Rows("missions_content");
        Assert.True(rows[0].Has("status/first") && rows[1].Has("status/second") && rows[2].Has("status/third"));
        Assert.False(rows[3].Has("status"));
        Assert.Equal(game.Profile.name, game.TextOf("user_position/user_name"));

        // Kept to show at the end that scrolling the list does not move the camera behind it.
        var cameraPlace = game.Find("Main Camera").Position;
        game.Wheel(new Vector2(360, 400), -3);
        for (var flick = 0; flick < 4; flick++)
        {
            // Dragging from 100 up to 800 moves the list towards its end; the wait lets each flick
            // run out before the next.
            game.Drag(new Vector2(360, 100), new Vector2(360, 800));
            game.Wait(1);
        }

        rows = game.Rows("missions_content");
        // The rows are read again after scrolling. The last of the 13 bears position 25, so a
        // row's index does not tell its position.
        Assert.Equal((13, "25"), (rows.Count, rows[^1].Read("position_number")));
        Assert.True(Vector3.Distance(cameraPlace, game.Find("Main Camera").Position) < 0.01f, "The world has turned.");
    }

    [Fact]
    public void TheRateRankingPointsAtItsLevelsUntilTheyHaveBeenOpened()
    {
        using var game = GameDriver.Demo().Start();
        game.OpenWheel().TapAndWait("ButtonRateRanking");
        Assert.Equal(("3", "10"), (game.TextOf("player/position_number"), game.TextOf("player/comments_number")));
        Assert.True(game.IsShown("commentator_dialog(Clone)/tooltip"));

        game.TapAndWait("top_bar/levels");
        Assert.Equal(("Tertuliano", "10 puntos"), (game.TextOf("level2/title"), game.TextOf("level2/points")));

        game.TapAndWait("base/close");
        game.TapAndWait("commentator_dialog(Clone)/top_bar/Button");
        game.TapAndWait("ButtonRateRanking");
        // Checked first, because a dialog that failed to open would also have no tooltip.
        Assert.True(game.IsShown("commentator_dialog(Clone)"));
        Assert.False(game.IsShown("commentator_dialog(Clone)/tooltip"));
    }

    /// <summary>
    /// A threshold must be exceeded, not just met: 100 points stay on level 0 and 101 reach level
    /// 100. Zero points still get the lowest level.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 100)]
    [InlineData(500, 100)]
    [InlineData(501, 500)]
    public void ARaterLevelIsReachedByPassingItsThreshold(int points, int threshold)
    {
        RateRankingLevel[] levels = [new() { points = 0 }, new() { points = 100 }, new() { points = 500 }];
        // The nulls are fine here, as CalculateLevel works from the levels alone.
        var collaborator = new RateRankigCollaborator(service: null!, uiFactory: null!, levels, login: null!);

        Assert.Equal(threshold, collaborator.CalculateLevel(points).points);
    }
}
