/*
 * Plays the treasure search of mission "fuente" through the running game and checks the counter,
 * the popup, the view and what gets reported. Search() opens the mission, starts the objective and
 * waits, so the camera and the hidden object exist before a test taps, drags or turns the view.
 * The last test skips the mission and drives the arrow controls alone on a freshly shown layout.
 */
namespace Tests.GameLayer.Missions;

public sealed class SearchGameTests : CameraTest
{
    private const string World = "ARWorld(Clone)";
    private const string WinPopup = "popup_search_ar_game(Clone)";

    private static readonly string[] Sides = ["left", "right", "up", "down"];

    private SceneNode View => Game.Find("ARCamera");

    /// <summary>
    /// Projected through the camera anew on each read, so the point is right only for the view at
    /// that moment; it needs Search() to have run.
    /// </summary>
    private Vector2 HiddenObject =>
        View.Require<Camera>().WorldToScreen(Game.Find("object_collision").Position).AsVector2();

    /// <summary>
    /// Names the visible arrows in the order of Sides, so comparing the whole string also proves
    /// that no other arrow is lit.
    /// </summary>
    private string Arrows => string.Join(' ', Sides.Where(side => Game.IsShown($"{side}_arrows")));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void TheLastTreasureIsCelebratedBeforeItIsReported(bool fliesAway, double seconds)
    {
        Game.Settings.Set("Visual Config.search_ar_pacifist", fliesAway);
        Search();
        Assert.Equal("0/1", Game.TextOf("items_number/items"));

        Game.Tap(HiddenObject);
        Game.Wait(seconds);
        // The counter reaches 1/1 in both cases, but with the setting on the object is still in
        // view three seconds after the tap.
        Assert.Equal(("1/1", fliesAway), (Game.TextOf("items_number/items"), Game.IsShown("object_collision")));
        Game.Find(WinPopup);
        Game.Wait(1);
        // A second with the popup open brings no report: that waits for the button.
        Assert.Equal(0, Reports);
        Game.Tap($"{WinPopup}/Button");

        AssertBackInDialog(World);
        Assert.True(IsDone(ObjectiveType.search_ar));
    }

    [Fact]
    public void BackJustAfterAFindKeepsItEvenWithoutAnAnimator()
    {
        Game.Settings.Set("Visual Config.search_ar_pacifist", true);
        Search();
        Game.Mission("muelle").missionObjectives.Add(Game.Mission("fuente").missionObjectives[^1]);
        var treasure = Game.Find("object_collision");
        treasure.Remove(treasure.Require<Animator>());

        Game.Tap(HiddenObject);
        // Escape follows the tap with no wait, so the screen is left while the find is still being
        // handled.
        Game.PressKey(Key.Escape);

        // There is another treasure, so no popup stands before the report.
        Game.WaitUntil(() => IsDone(ObjectiveType.search_ar), seconds: 2);
        AssertBackInDialog(World);
    }

    [Fact]
    public void ADragTurnsTheViewAndFindsNothingEvenOverTheObject()
    {
        Search();

        // Both ends are computed before the drag starts. Moving 60 to the right turns the view to
        // the left, hence the negative X.
        Game.Drag(HiddenObject, HiddenObject + new Vector2(60, 0));
        Assert.True(View.Forward.X < 0);
        Game.Tap("Button_back");

        AssertBackInDialog(World);
        Assert.Equal(0, Reports);
    }

    /// <summary>
    /// At a yaw of 160 the way back is 160 degrees to the left against 200 to the right, so the
    /// side follows the sign of the yaw even when looking almost backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 40, "left")]
    [InlineData(0, -40, "right")]
    [InlineData(0, 160, "left")]
    [InlineData(0, -160, "right")]
    [InlineData(45, 0, "up")]
    [InlineData(-50, 0, "down")]
    public void TheArrowsLeadTheShortWayBack(float pitch, float yaw, string arrows)
    {
        Search();

        View.EulerAngles = new Vector3(pitch, yaw, 0);
        Game.Wait(1);

        Assert.Equal(arrows, Arrows);
    }

    [Fact]
    public void ArrowsThatAreWantedAgainOnTheirWayOutStay()
    {
        Game.Start();
        var controls = new ARSearchInterfaceDecorator(new AccesibleUI(Game.Show("argame/ui_RA_search")));
        controls.ActivateLeftArrows(true);
        Game.Wait(1);

        controls.ActivateLeftArrows(false);
        // The short step leaves the hiding unfinished; if its end were not cancelled, the arrow
        // would vanish during the wait below.
        Game.Step(2);
        controls.ActivateLeftArrows(true);
        Game.Wait(1);
        Assert.Equal("left", Arrows);

        controls.ActivateLeftArrows(false);
        Game.Wait(1);
        Assert.Equal("", Arrows);
    }

    private void Search()
    {
        Visit("fuente");
        Press("ra_search");
        Game.Wait(1.5);
    }
}
