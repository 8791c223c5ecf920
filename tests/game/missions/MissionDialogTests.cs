/*
 * Checks what the full mission dialog shows for different mission data, and how its buttons,
 * links, pictures and gestures respond. Data is prepared in two places: the Experience and Account
 * the game loads from are changed before Start, while loaded missions are changed after it and
 * before the dialog opens. The asserts then read texts and visibility from the scene by node path.
 * Find also serves as a check on its own, where a node merely has to exist, while TryFind allows
 * for one that is missing.
 */
using Tests.Backend;

namespace Tests.GameLayer.Missions;

public sealed class MissionDialogTests : TownTest
{
    private const string Lock = "objectives/unlock";
    private const string SelfieButton = "objectives/buttons/objective_icon_selfie(Clone)";

    [Fact]
    public void TheObjectivesOpenAfterACheckInAndLockWhenTheVisitorLeaves()
    {
        Game.Start().WalkTo("palacio");
        Game.Await(Game.Server.DoCheckIn("palacio"));
        // The first call raises the card and the second unfolds it, as with a repeated selection.
        Bar.ShowMission(Game.Mission("palacio"), justCheckedIn: true, fromMap3D: true);
        Bar.ShowMission(Game.Mission("palacio"), justCheckedIn: true, fromMap3D: true);

        // The lock is still present when the dialog appears and goes during the wait, so it is
        // looked up before any time passes.
        Game.Find(Lock);
        Game.Wait(1.5);
        Assert.False(Game.IsShown(Lock));
        Assert.True(Game.IsShown("objective_icon_check(Clone)/disc/done"));
        Assert.True(TestHost.CanTap(Game.Find(SelfieButton)));
        Assert.Contains("500", Game.TextOf("objectives/title"));

        // The dialog stays open here: leaving locks the objectives again in place, although the
        // check-in remains done.
        Game.WalkTo("palacio", metresAway: 70);
        Assert.Equal("Acércate para desbloquear los objetivos", Game.TextOf($"{Lock}/Text"));
        Assert.False(TestHost.CanTap(Game.Find(SelfieButton)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStickerObjectiveWithoutAQuestionIsHiddenAndReportedUnlessItIsDone(bool isDone)
    {
        Game.Experience.Config["stickerQuestions"]!.AsArray().Clear();
        if (isDone)
        {
            Game.Account.ObjectivesCompleted.Add(new("horno", "quiz_dataextraction"));
        }

        // Called in both rows, though the done row ends with no report, so it permits the report
        // without demanding it.
        Game.Expect("StickerQuizNotEnough").Start();
        Open("horno");

        Assert.Equal(isDone, Game.IsShown("objective_icon_sticker(Clone)/disc/done"));
        Assert.Equal(isDone, Game.IsShown("objective_icon_sticker(Clone)"));
        Assert.Equal(isDone ? 0 : 1, Game.Reports.Count);
    }

    [Fact]
    public void ATriviaWithoutItsQuestionIsHiddenAndReportedEvenWhenItIsDone()
    {
        Game.Experience.Config["trivials"]!.AsArray().Clear();
        // Unlike the sticker objective, a finished trivia is not kept: it stays hidden and is
        // still reported once.
        Game.Account.ObjectivesCompleted.Add(new("palacio", "trivial"));

        Game.Expect("TrivialNotEnough").Start();
        Open("palacio");

        Assert.False(Game.IsShown("objective_icon_quiz_trivial(Clone)"));
        Assert.StartsWith("TrivialNotEnough", Assert.Single(Game.Reports));
    }

    [Fact]
    public void AMissionWorthNoPointsHasNoPointsLineAndATypeListedTwiceHasOneWorkingButton()
    {
        Game.Start().WalkTo("palacio");
        var objectives = Game.Mission("palacio").missionObjectives;
        // The points line depends on the scores, so they are set to zero before a second selfie is
        // added without one. The list of objectives must still be shown.
        objectives.ForEach(objective => objective.score = 0);
        objectives.Add(new() { key = "selfie" });
        Open("palacio");

        Assert.False(Game.IsShown("objectives/title"));
        Assert.True(Game.IsShown("objectives/base"));
        Assert.Single(Game.Find("objectives/buttons").Children, button => button.Name == "objective_icon_selfie(Clone)");
        TapInDialog(SelfieButton);
        Game.Find("selfie_dialog(Clone)");
    }

    /// <summary>
    /// Both rows mean the same window. A time without a zone is taken as local, and 19:00Z is 21:00
    /// in local summer time, two hours ahead.
    /// </summary>
    [Theory]
    [InlineData("2027-05-15T21:00:00", "2027-05-15T23:00:00")]
    [InlineData("2027-05-15T19:00:00Z", "2027-05-15T21:00:00Z")]
    public void AMissionThatIsNotYetActiveShowsItsWindowInLocalTimeAndItsLock(string start, string end)
    {
        // The visitor stands at the mission, so the lock must come from the time window and not
        // from the distance.
        Game.Start().WalkTo("farolillos");
        Describe<TemporalMissionDescription>(
            "farolillos", dates => (dates.activeStartDate, dates.activeEndDate) = (start, end));
        Open("farolillos");

        Assert.Equal("Disponible de 21:00 a 23:00 del 15-05-2027", Game.TextOf("time_available/title"));
        Assert.Equal("21:00", Game.TextOf("start_hour"));
        Assert.Equal("Solo se puede jugar dentro de su horario", Game.TextOf($"{Lock}/Text"));
    }

    /// <summary>
    /// An event at 03:30 is named as the small hours of its date, while one at 04:00 gets the plain
    /// date.
    /// </summary>
    [Theory]
    [InlineData("2027-05-15T03:30:00", "03:30", "Madrugada del 15-05-2027")]
    [InlineData("2027-05-15T04:00:00", "04:00", "15-05-2027")]
    public void TheOnlyEventOfALiveMissionGivesItsStartTimeInPlaceOfALabel(string start, string hour, string day)
    {
        Game.Start();
        Ambrivo.model.GetEvents("verbena")[0].StartDate = DateText.ParseLocal(start);
        Open("verbena");

        Assert.Equal((hour, day), (Game.TextOf("start_hour"), Game.TextOf("start_day")));
        Assert.False(Game.IsShown("time_available"));
        Assert.False(Game.IsShown("mission_UI_event_notification"));
    }

    [Theory]
    [InlineData("", "Nadie todavía", "Conquistar")]
    [InlineData("Marta", "Marta", "Reconquistar")]
    [InlineData(GameDriver.PlayerName, GameDriver.PlayerName, null)]
    public void TheCaptureSectionNamesTheHolderAndOffersTheCaptureToOthers(string captor, string holder, string? button)
    {
        Game.Experience.Captors["palacio"] = captor;
        Game.Start();
        Open("palacio");

        Assert.Equal(holder, Game.TextOf("conquest/player_name"));
        // The button is null when the player already holds the mission, because there is then no
        // button to find.
        Assert.Equal(button, Game.TryFind("conquest/Button/Text")?.Require<Text>().Content);
    }

    [Theory]
    [InlineData("https://villa.example/palacio", true)]
    [InlineData("file:///etc/passwd", false)]
    public void TheWebsiteShowsItsAddressAndOpensOnlyIfItIsSafe(string url, bool opens)
    {
        Game.Start();
        Describe<GeneralMissionDescription>("oficina", description => description.website = new Website(url, ""));
        Open("oficina");
        TapInDialog("info/website");

        Assert.Equal(url, Game.TextOf("info/website"));
        // The address is shown in both rows, but tapping the file address opens nothing.
        Assert.Equal(opens ? [url] : [], Game.Links.Opened);
    }

    [Fact]
    public void ASidewaysDragOverTheWebsiteOpensNothing()
    {
        Game.Start();
        Describe<GeneralMissionDescription>("oficina", d => d.website = new Website("https://villa.example/oficina", ""));
        Open("oficina");
        var website = Game.Find("info/website");
        // Scrolls the website to the middle of the screen, counting 120 units per wheel step: 240
        // units away gives 2 steps. Its position is read again afterwards because the scroll has
        // moved it.
        Game.Wheel(Screen.Size / 2, (TestHost.ScreenPointOf(website).Y - Screen.Size.Y / 2) / 120);
        Game.Wait(1);
        var middle = TestHost.ScreenPointOf(website);
        Game.Drag(middle - new Vector2(200, 0), middle + new Vector2(200, 0));

        Assert.Empty(Game.Links.Opened);
    }

    [Fact]
    public void ATextThatIsCutOffOpensInFullAndAPictureEnlarges()
    {
        Game.Start();
        Open("palacio");
        Assert.False(Game.IsShown("readmore"));
        Game.Tap("picture/slider");
        Game.Find("popup_brick_image(Clone)");
        // The first Back closes the enlarged picture, the second the dialog, so that another
        // mission can be opened.
        Game.Back();
        Game.Back();

        // Gives 599 characters, 40 sentences of 14 and 39 spaces, which is enough to be cut off,
        // unlike the text of palacio.
        var story = string.Join(' ', Enumerable.Repeat("Érase una vez.", 40));
        Describe<GeneralMissionDescription>("oficina", description => description.explanation = story);
        Open("oficina");
        TapInDialog("readmore/Button");
        Assert.Equal(story, Game.TextOf("content/description"));
        Game.Back();
        Assert.True(TestHost.CanTap(Game.Find("readmore/Button")));
    }

    [Fact]
    public void SectionsWithNothingToShowAreLeftOutAndTheCloseButtonIsStillInReach()
    {
        Game.Start();
        // An empty object removes the picture, information and time sections; the capture section
        // has a switch of its own, cleared next.
        Game.Mission("muelle").description = "{}";
        Game.Mission("muelle").capturable = false;
        Open("muelle");

        Assert.DoesNotContain(
            ["content_internal/picture", "mission_info/info", "mission_info/time", "conquest"], Game.IsShown);
        Game.Tap("point_information/ui_close_btn");
        Game.Wait(1);
        Assert.Null(Bar.SelectedMission);
    }

    [Fact]
    public void ClosingTheDialogCancelsAPictureThatIsStillLoading()
    {
        Game.Start();
        Game.Web.Stall("slow.png");
        Describe<GeneralMissionDescription>(
            "muelle", it => it.multimediaContents = [new("image", "https://villa.example/slow.png", "")]);
        Open("muelle");
        // Makes sure that a download is really under way; without it, the empty list after Back
        // would prove nothing.
        Assert.Single(Game.Web.Pending);

        Game.Back();
        Assert.Empty(Game.Web.Pending);
    }

    [Fact]
    public void WithoutItsCommentsTheDialogKeepsThemCoveredAndCanStillBePulledDown()
    {
        Game.Start();
        // The reply for the comments does not come, so their loading cover stays. The downward
        // drag must fold the dialog all the same.
        Game.Backend.Break(Call.Comments, Fault.Stall);
        Open("palacio");
        Assert.True(Game.IsShown("comments_content/loading_opaque(Clone)"));

        Game.Drag("content_internal/point_information", new Vector2(0, -400));
        Game.Wait(1);
        Assert.False(Game.IsShown(Dialog));
    }

    [Fact]
    public void ThePicturesAreSwipedWithADotForEachAndASingleOneStaysPut()
    {
        Game.Start();
        Open("horno");
        Game.Drag("picture/slider", new Vector2(-300, 0));
        Game.Wait(1);
        // Dragging left moves to the second of two pictures, and the first child of each dot is
        // active for the current one.
        Assert.Equal([false, true], Game.Find("slider_point_container").Children.Select(dot => dot.Children[0].Active));

        Game.Back();
        Open("azulejo");
        var slider = Game.Find("picture/slider");
        Game.Press(TestHost.ScreenPointOf(slider));
        // The pointer is still down when the offset is read, so a single picture must not move
        // even during the drag, rather than spring back after it.
        Game.MoveTo(TestHost.ScreenPointOf(slider) - new Vector2(100, 0));
        Assert.Equal(0, slider.Require<PagedView>().Offset);
        Assert.Empty(Game.Find("slider_point_container").Children);
    }
}
