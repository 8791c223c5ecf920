/*
 * Plays the throwing game of mission "fuente", where three hits win and thrown items are charged
 * to the account. Play sets the number of items and opens the game; Throw flicks once per given
 * duration and lets each item land. The tests then read the counters on screen, the account and
 * the reports, since winning, losing, leaving and a failed report each treat the items
 * differently. One test calls ARGameDecorator directly to see the result it returns.
 */
using Tests.Backend;

namespace Tests.GameLayer.Missions;

public sealed class ThrowGameTests : CameraTest
{
    private const string World = "ARWorld(Clone)";
    private const string Instructions = "tutorial_RA(Clone)";
    private const string Hand = "tutorial_RA_animation(Clone)";
    private const string Coin = "item_RA(Clone)";

    /// <summary>The seconds that a flick takes, for a throw that hits and for one that falls short.</summary>
    private const double Firm = 0.27;
    private const double Feeble = 0.8;

    /// <summary>
    /// Both points share X = 360 and lie 480 apart, so flicks between them go straight up and
    /// differ only in duration.
    /// </summary>
    private static readonly Vector2 From = new(360, 280);
    private static readonly Vector2 To = new(360, 760);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnoughHitsWinWithOrWithoutACameraAndCostTheItemsThrown(bool hasCamera)
    {
        // The predicate ignores the device: it removes every camera when hasCamera is false and
        // none when it is true.
        Game.Cameras.Devices.RemoveAll(_ => !hasCamera);
        Play(items: 6);

        // One miss and one hit: a third of the three hits is 33%, and both throws count, so 6
        // items become 4. The two hits below win and leave 2.
        Throw(Feeble, Firm);
        Assert.Equal(("33%", "Aciertos: 1 de 3", "4"), (Life("percentage"), Life("total_life"), ItemsLeft));
        // Compared by distance with a margin of 0.01, as the direction need not be exactly the
        // unit vector.
        Assert.Equal(Vector3.UnitZ, Game.Find("ARCamera").Forward, (a, b) => Vector3.Distance(a, b) < 0.01);
        Throw(Firm, Firm);

        AssertBackInDialog(World);
        Assert.True(IsDone(ObjectiveType.play_ar));
        Assert.Equal(2, Game.Account.CollectedItems);
    }

    /// <summary>
    /// Over 480 units these flicks run at 600, 1600 and about 6857 per second and leave at 4, 6.25
    /// and 8, so the throw grows far more slowly than the flick.
    /// </summary>
    [Theory]
    [InlineData(0.8, 4)]
    [InlineData(0.3, 6.25)]
    [InlineData(0.07, 8)]
    public void AThrowLeavesAtHalfARightAngleWithTheSpeedOfTheFlick(double seconds, float speed)
    {
        Play(items: 3);
        var coin = Game.Find(Coin).Require<RigidBody>();

        Game.Drag(From, To, seconds);

        // At 45 degrees the forward part is the speed times the square root of 0.5: a speed of 4
        // gives about 2.83. It is read straight after the drag, while the launch velocity still
        // holds.
        Assert.Equal(speed * MathF.Sqrt(0.5f), coin.Velocity.Z, 0.01);
    }

    /// <summary>
    /// The second gesture covers the same path as a throw, but the finger rests for 0.3 seconds
    /// before it lifts, so no speed is left and all 3 items remain.
    /// </summary>
    [Fact]
    public void ATapOrAFingerThatHasRestedThrowsNothing()
    {
        Play(items: 3);

        Game.Tap(From);
        Game.Press(From);
        Game.MoveTo(To);
        Game.Wait(0.3);
        Game.Release();

        Assert.Equal("3", ItemsLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameIsLostWhenTheLastItemHasMissed(bool leavesByKey)
    {
        Play(items: 3);
        Throw(Firm, Firm, Feeble);
        // After two hits and a miss the popup is not up yet when Throw returns; it comes a little
        // later.
        Assert.False(Game.IsShown(ErrorPopup));

        Assert.Equal(TextFor(Tfields.COLLECTABLE_DEPLEATED_TITLE), Game.TextOf($"{ErrorPopup}/base/title"));
        if (leavesByKey)
        {
            Game.Back();
        }
        else
        {
            Game.Tap($"{ErrorPopup}/base/Button");
        }

        AssertBackInDialog(ErrorPopup);
        // A lost game sends no report but still costs the three items.
        Assert.Equal((0, 0), (Reports, Game.Account.CollectedItems));
    }

    [Fact]
    public void LeavingWithAnItemInTheAirCostsThatItem()
    {
        Play(items: 5);
        // Drag is called directly, as Throw would wait for the item to land. The item is charged
        // although its throw never ended: 5 becomes 4.
        Game.Drag(From, To, Feeble);

        Game.Tap("Button_back");

        AssertBackInDialog(World);
        Assert.Equal((0, 4), (Reports, Game.Account.CollectedItems));
    }

    /// <summary>
    /// Three hits win, but the completion call answers with status 500, so the items must not be
    /// charged before the server accepts the win.
    /// </summary>
    [Fact]
    public void AWinThatCannotBeReportedCostsNothing()
    {
        Play(items: 3);
        Game.Backend.Break(Call.CompleteObjective, Fault.Status(500));

        Throw(Firm, Firm, Firm);

        Game.Find(ErrorPopup);
        // Leaves time for a late charge to show up before the count is checked.
        Game.Wait(2);
        Assert.Equal(3, Game.Account.CollectedItems);
    }

    /// <summary>
    /// Starting with nothing still allows one throw, which here wins. The counter stays at 0
    /// instead of going negative, and the result asks for no items to be charged.
    /// </summary>
    [Fact]
    public void TheFreeItemOfAnEmptyBackpackIsNotCounted()
    {
        Game.Start();
        var layer = new AccesibleUI(Game.Find("front/innerview"));
        var game = new ARGameDecorator(layer, new AccesibleUI(Game.Find("backView")));
        var result = game.StartGame(0, 0, "", "", isCapture: false, "", tutorialMode: false);
        Game.Wait(1);

        Game.Drag(From, To, Firm);

        Assert.Equal("0", ItemsLeft);
        Assert.True(Game.Await(result) is { Success: true, SpentItems: 0 });
    }

    [Fact]
    public void TheFirstCaptureIsExplainedAndWinningItNamesThePlayer()
    {
        List<string> conquered = [];
        Game.Account.CollectedItems = 9;
        Visit("fuente");
        Broadcaster.AddListener<string>(nameof(GameEvents.MISSION_CONQUERED), conquered.Add);

        // Backing out of the instructions does not count as having read them.
        TapInDialog("conquest/Button");
        Game.Find(Instructions);
        // Leaving by Back makes the instructions appear again on the next try. Pressing their
        // button leads to the hand animation, and after that the third try goes straight to the
        // game.
        Game.Back();
        TapInDialog("conquest/Button");
        Game.Tap($"{Instructions}/Button");
        Game.Find(Hand);
        Assert.Equal(TextFor(Tfields.NOT_CAPTURED), Game.TextOf("medal/player_name"));
        Game.Back();
        TapInDialog("conquest/Button");
        Game.Find(World);
        Assert.False(Game.IsShown(Instructions) || Game.IsShown(Hand));

        // The three hits also bring the account from 9 to 6, checked at the end.
        Throw(Firm, Firm, Firm);
        Game.Tap("popup_capture_POI(Clone)/Button");
        Game.Wait(1);

        Assert.Equal(GameDriver.PlayerName, Game.TextOf("conquest/player_name"));
        Assert.False(Game.IsShown("conquest/Button"));
        // Comparing the whole list also proves that the conquest was announced just once.
        Assert.Equal(["fuente"], conquered);
        Assert.Equal(6, Game.Account.CollectedItems);
    }

    [Fact]
    public void APopupThatArrivesDuringTheGameWaitsBehindIt()
    {
        Play(items: 3);
        // The popup is created on the dialog below the game; a popup drawn on top would change
        // this pixel. It must still be there to dismiss once the game closes.
        var before = Game.Screenshot().GetPixel(10, 640);

        new MissionPopups(new AccesibleUI(Game.Find(Dialog))).ShowTooFarPopup();
        Game.Wait(1);
        Assert.Equal(before, Game.Screenshot().GetPixel(10, 640));
        Game.Tap("Button_back");

        DismissError(Tfields.TOO_FAR_TITLE);
    }

    [Fact]
    public void ThePhotoIsSharedWithoutTheControls()
    {
        // Keeping the sheet open holds the moment when the controls are hidden, so it can be
        // observed; closing it must bring them back.
        Game.ShareSheet.StaysOpen = true;
        Play(items: 3);

        Game.Tap("ingame/Button_photo");
        Game.WaitUntil(() => Game.ShareSheet.IsOpen);
        Assert.False(Game.IsShown("ingame"));
        Game.ShareSheet.Close();

        Assert.True(Game.ShareSheet.Shared.Single().AttachScreenshot && Game.IsShown("ingame"));
    }

    private string ItemsLeft => Game.TextOf("items_number/items");

    private string Life(string part) => Game.TextOf($"ingame/life/{part}");

    private void Play(int items)
    {
        Game.Account.CollectedItems = items;
        Visit("fuente");
        Press("ra");
        Game.Find(World);
        Game.Wait(1);
    }

    private void Throw(params double[] flickSeconds)
    {
        foreach (var seconds in flickSeconds)
        {
            Game.Drag(From, To, seconds);
            // Lets the item land before the next flick or check, so tests that need it in flight
            // must not use Throw.
            Game.Wait(1.2);
        }
    }
}
