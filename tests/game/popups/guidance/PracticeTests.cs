/*
 * Takes the visitor through the practice mission, from its marker over the check-in and the
 * mission dialog to the objectives, and checks its hints, its obstacles and its end. GameDriver
 * supplies the usual route: CheckInAtPractice comes first, then OpenPractice, then an objective.
 * Tests that reach the end share AssertHasEnded, which looks at the stored mark, the screen and
 * the model. Other tests break the route on purpose, with a missing camera, a destroyed dialog or
 * a real objective completed meanwhile.
 */
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.GameLayer.Popups;

public sealed class PracticeTests
{
    /// <summary>
    /// Absent while the practice runs and present once it has ended, so the tests read it as the
    /// mark of completion.
    /// </summary>
    private const string Done = "TutorialShown.txt";
    private const string Dialog = "mission_dialog_general(Clone)";
    private const string BarHint = "tutorial_04(Clone)";
    private const string ObjectiveHint = "tutorial_05(Clone)";
    private const string ObjectivePopup = "objective_accomplished(Clone)";
    private const string Selfie = "objective_icon_selfie(Clone)";

    [Fact]
    public void TheDemosPracticeLeadsThroughBothObjectivesAndLeavesNothingBehind()
    {
        using var game = GameDriver.Demo().Start(Done);
        // Taken before the practice begins, to show at the end that the profile is as it was.
        var coins = game.Profile.collectedItems;

        game.CheckInAtPractice();
        Assert.False(game.IsShown("ProfilePanel"));
        Assert.Equal("Toca para ver los detalles de la misión", game.TextOf($"{BarHint}/balloon/Text"));

        game.OpenPractice();
        Assert.False(game.IsShown(BarHint));
        Assert.True(game.IsShown($"objective_icon_ra(Clone)/{ObjectiveHint}"));

        game.WinPractice();
        AssertHasEnded(game);
        Assert.Null(game.MissionBar.SelectedMission);
        Assert.Equal(coins, game.Profile.collectedItems);
        // Comparing the whole filtered list also checks the order of the events and that none is
        // sent twice.
        Assert.Equal(
            ["TutorialStarted", "TutorialStep-CHECK_IN", "TutorialStep-PLAY", "TutorialCompleted"],
            game.Analytics.Names.Where(name => name.StartsWith("Tutorial")));
    }

    [Theory]
    [InlineData("demo")]
    [InlineData("venue")]
    public void TheHintAtTheMissionsCardLeavesTheAvatarInSight(string experience)
    {
        using var game = (experience == "demo" ? GameDriver.Demo() : GameDriver.Sample(experience)).Start(Done);
        game.CheckInAtPractice();

        var hint = game.Find($"{BarHint}/balloon").Rect!.ScreenBounds;
        var avatar = TestHost.FigureOnScreen(game.Find("World3D/Avatar/character"));
        Assert.False(hint.Overlaps(avatar), $"The hint {hint} covers the avatar {avatar}.");
        // The hint's lowest y must lie beyond the card's highest, so it overlaps the card no more
        // than the avatar.
        Assert.True(hint.Min.Y > game.Find("mission_POI_enter(Clone)").Rect!.ScreenBounds.Max.Y);
    }

    [Fact]
    public void WithoutAThrowGameItIsASelfieThatSurvivesAMissingCameraAndNeverReachesTheBackEnd()
    {
        using var game = GameDriver.Sample();
        // The objectives are taken out of the raw experience before Start reads it. Missions
        // without an objectives array are passed over by the null check.
        foreach (var mission in game.Experience.Missions["missions"]!.AsArray())
        {
            (mission!["missionObjectives"] as JsonArray)?.RemoveAll(each => (string?)each!["key"] == "play_ar");
        }

        game.Start(Done).CheckInAtPractice();
        game.OpenPractice();
        // ToList makes a copy. Without it, Clear would empty this list too and AddRange would
        // bring no camera back.
        var cameras = game.Cameras.Devices.ToList();
        game.Cameras.Devices.Clear();
        game.Tap(Selfie);
        game.Tap("popup_error(Clone)/base/Button");
        // After the error is closed the hint is still there, so the visitor can try the same
        // objective again.
        Assert.True(game.IsShown(ObjectiveHint));

        game.Cameras.Devices.AddRange(cameras);
        foreach (var control in new[] { Selfie, "Button_photo", "Button_share" })
        {
            game.Tap(control);
            game.Wait(3);
        }

        Assert.True(game.IsShown($"{Selfie}/disc/done"));
        // The objective already shows as done, but the practice is not marked as finished until
        // the button of the popup is pressed.
        Assert.False(game.DataFolder.Exists(Done));
        game.Tap($"{ObjectivePopup}/Button");
        game.Wait(2);

        AssertHasEnded(game);
        Assert.Empty(game.Backend.RequestsTo(Call.CompleteObjective));
    }

    [Fact]
    public void ReadingMoreOfThePracticeMissionReportsNoMissingText()
    {
        using var game = GameDriver.Sample("venue").Start(Done);
        game.CheckInAtPractice();
        game.OpenPractice();

        game.Tap("readmore/Button");

        // Find does the checking here: the text popup has to be open before the empty list of
        // reports means anything.
        game.Find("popup_brick_text(Clone)");
        Assert.Empty(game.Reports);
    }

    [Fact]
    public void TheVisitorCannotLeaveThePracticeDialog()
    {
        using var game = GameDriver.Demo().Start(Done);
        game.CheckInAtPractice();
        game.OpenPractice();

        game.Drag(new Vector2(360, 700), new Vector2(360, 40));
        game.Back();

        Assert.True(game.IsShown(Dialog));
        Assert.False(game.IsShown("content_internal/point_information/ui_close_btn"));
    }

    [Fact]
    public void TheHintGoesWithTheCardWhichTheMarkerBringsBack()
    {
        using var game = GameDriver.Demo().Start(Done);
        game.CheckInAtPractice();

        game.Tap("MapButton");
        game.Wait(1);
        Assert.False(game.IsShown(BarHint));

        game.Tap("MapButton");
        game.Wait(1);
        game.Tap(GameDriver.PracticeMarker);
        // With no card selected the id is null, and the comparison fails instead of throwing.
        Assert.Equal(Mission.FAKE_MISSION_ID, game.MissionBar.SelectedMission?.id);
    }

    [Theory]
    [InlineData("explanation")]
    [InlineData("card")]
    [InlineData("another card")]
    public void ARealObjectiveEndsItAtOnceAndTidiesUp(string showing)
    {
        using var game = GameDriver.Sample().Start(Done);
        if (showing == "explanation")
        {
            game.Tap(GameDriver.PracticeMarker);
            game.Tap($"{ObjectivePopup}/Button");
            game.Find("tutorial_02(Clone)");
        }
        else
        {
            game.CheckInAtPractice();
        }

        if (showing == "another card")
        {
            game.MissionBar.ShowMission(game.Mission("horno"), justCheckedIn: false, fromMap3D: true);
        }

        // An objective of a real mission is completed while the practice is still under way, and
        // this alone must end it.
        game.Await(game.Server.SelfieDone("palacio"));
        game.DismissRewards();
        // The explanation is still open after the practice has ended. Closing it must not carry
        // the practice on, which the two seconds give it time to do.
        if (showing == "explanation")
        {
            game.Tap("tutorial_02(Clone)/Button");
            game.Wait(2);
        }

        AssertHasEnded(game);
        // Only the practice's own card is cleared away; the card of horno must stay selected.
        Assert.Equal(showing == "another card" ? "horno" : null, game.MissionBar.SelectedMission?.id);
    }

    [Fact]
    public void ADialogThatIsDestroyedJustAfterThePressStartsNothing()
    {
        using var game = GameDriver.Demo().Start(Done);
        game.CheckInAtPractice();
        game.OpenPractice();

        game.Tap("objective_icon_ra(Clone)");
        // The dialog goes between the press and what the press would start. After three seconds
        // the 3D world must still be there and no camera feed open.
        game.Find(Dialog).Destroy();
        game.Wait(3);

        Assert.True(game.IsShown("World3D"));
        Assert.Empty(game.Cameras.Feeds);
    }

    /// <summary>
    /// Checks that nothing of the practice remains on screen or in the model. The done objectives
    /// are asked for separately, because they could outlive the mission they belong to.
    /// </summary>
    private static void AssertHasEnded(GameDriver game)
    {
        Assert.True(game.DataFolder.Exists(Done));
        Assert.True(game.IsShown("ProfilePanel"));
        Assert.All([GameDriver.PracticeMarker, BarHint, Dialog], view => Assert.False(game.IsShown(view)));
        Assert.Null(Ambrivo.model.GetMission(Mission.FAKE_MISSION_ID));
        Assert.Empty(Ambrivo.model.GetDoneObjectives(Mission.FAKE_MISSION_ID));
    }
}
