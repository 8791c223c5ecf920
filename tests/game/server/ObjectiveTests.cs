/*
 * Checks what completed objectives, captures and score changes do to the local profile, the back
 * end's copy and the announcements. The constructor loads the data and activates the facade, so a
 * test can act at once; some first move the clock or break the completion call. Where a whole list
 * of announcements is compared after preparatory steps, Announced is cleared in between so that
 * only the step of interest counts.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class ObjectiveTests : FacadeTest
{
    public ObjectiveTests() => StartPlaying();

    [Fact]
    public void TheLastObjectiveOfAMissionAnnouncesEverythingInOrderAndOnlyOnce()
    {
        // With the check-in done, the selfie is the last open objective of the wheel.
        Host.Await(Server.DoCheckIn("wheel"));
        Announced.Clear();

        Host.Await(Server.SelfieDone("wheel").Then(() => Announced.Add("resolved")));
        // The repeated selfie resolves but must add nothing after "resolved" in the list below.
        Host.Await(Server.SelfieDone("wheel"));

        Assert.Equal(["objective selfie", "prize churros", "mission wheel", "level", "points", "resolved"], Announced);
        // Check-in and selfie bring 100 points each. The position is the one the StandingVisitor
        // of the base class gives.
        Assert.Equal((200, (39.5, -3.5)), (Profile.score, Player.LastSeenAt));
        Assert.Matches(@"^2705141200\d\d$", Host.Notifications.Tags["lastObjectivedone"]);
    }

    [Fact]
    public void EachOperationCompletesItsOwnKindOfObjective()
    {
        Func<string, Promise<bool>>[] operations =
            [Server.PlayedPyrelleGame, Server.FoundAR, Server.FoundARImage, Server.CompleteTrivialObjective];

        // Each call is awaited before the next begins, so both profiles can be compared with the
        // order of the calls.
        Array.ForEach(operations, complete => Host.Await(complete("tent")));

        string[] expected = ["play_ar", "search_ar", "search_image", "trivial"];
        Assert.Equal(expected, Profile.objectivesCompleted.Select(done => done.type));
        Assert.Equal(expected, Player.Profile!.ObjectivesCompleted.Select(done => done.Type));
    }

    [Fact]
    public void AfterClosingTimeOnlyASelfieStillCounts()
    {
        // A year later the fair is past its closing time.
        Host.Clock.Now += TimeSpan.FromDays(365);
        Promise[] refused =
        [
            Server.DoCheckIn("wheel"),
            Server.CompleteDataExtractionObjective("tent", "q", "s"),
            Server.UsePrize("churros"),
            Server.RateMission(new MissionRate("wheel", 5, "")),
        ];

        Assert.All(refused, call => Assert.Equal("Application is closed", Host.AwaitRejection(call).Message));
        Assert.Equal("Mission not active", Host.AwaitRejection(Server.SelfieDone("unknown")).Message);
        Assert.True(Host.Await(Server.SelfieDone("wheel")));
        // The late check-in, the late data objective and the selfie for an unknown mission were
        // refused without a completion request; only the accepted selfie sent one.
        Assert.Equal(1, CountOf(Call.CompleteObjective));
    }

    [Theory]
    [InlineData("time-out")]
    [InlineData("refusal")]
    [InlineData("rubbish")]
    [InlineData("empty")]
    [InlineData("lost reply")]
    public void AFailedCompletionChangesNothingAndCanBeDoneAgain(string failure)
    {
        // This earns 1 point and accounts for the first completion request counted below.
        Host.Await(Server.PlayedPyrelleGame("tent"));
        Announced.Clear();
        Backend.Break(Call.CompleteObjective, failure switch
        {
            "time-out" => Fault.Stall,
            "refusal" => Fault.Status(403),
            "rubbish" => Fault.Rubbish,
            "empty" => Fault.Reply("{}"),
            _ => Fault.LoseReply,
        });

        var checkIn = Server.DoCheckIn("wheel");
        Host.WaitUntil(() => Host.IsShown(ErrorButton));
        // The promise is rejected only after the popup has been dismissed, so the tap has to come
        // before AwaitRejection.
        Host.Tap(ErrorButton);
        Host.AwaitRejection(checkIn);
        Assert.Equal((1, 0), (Profile.score, Announced.Count));
        // The earlier game made one request. A time-out or lost reply adds three tries, 1 + 3 = 4;
        // the other failures add one, 1 + 1 = 2.
        Assert.Equal(failure is "time-out" or "lost reply" ? 4 : 2, CountOf(Call.CompleteObjective));

        Backend.Mend(Call.CompleteObjective);
        Host.Await(Server.DoCheckIn("wheel"));
        Assert.Equal(["objective check_in", "points"], Announced);
        // The game's 1 point plus 100 for the check-in. After a lost reply the back end had
        // already received the completion, so the repetition must not be counted a second time.
        Assert.Equal((101, 101), (Profile.score, Player.Profile!.Score));
    }

    [Fact]
    public void AFallingScoreIsNoNewLevel()
    {
        Profile.score = 2000;

        // Going from 2000 to 100 changes the points, which is announced, but a new level needs a
        // rise.
        Server.UpdateExperienceAndInform(100);

        Assert.Equal(["points"], Announced);
    }

    [Fact]
    public void AnUnreadableGiftIsReportedAndCostsThePlayerNothingElse()
    {
        Host.Await(Server.DoCheckIn("wheel"));
        Announced.Clear();
        _ = new ServerCrashReporter(Server);
        // The gift starts like JSON and never closes. Its length shows that the report carries the
        // text whole while the logged warning is cut to at most 300 characters.
        var gift = $"{{oops{new string('x', 100_000)}";
        Backend.Break(Call.CompleteObjective, Fault.Reply($$"""{"newUserScore":200,"givenPresent":"{{gift}}"}"""));

        Host.Await(Server.SelfieDone("wheel"));

        // Only the prize line is missing; mission, level and points follow as they do with a
        // readable gift.
        Assert.Equal(["objective selfie", "mission wheel", "level", "points"], Announced);
        Assert.Equal($"'{gift}' is not a valid gift", Assert.Single(Backend.RequestsTo(Call.ReportError)).Form["error"]);
        var warning = Assert.Single(Host.Log.Warnings, line => line.Contains("{oops"));
        Assert.InRange(warning.Length, 0, 300);
    }

    [Fact]
    public void AMissionGivesItsStickerOnceAndTheFullAlbumBringsTickets()
    {
        // The tent is completed twice but gives one sticker, which leaves the album incomplete and
        // the tickets at 0.
        Array.ForEach(["tent", "tent"], id => Host.Await(Server.CompleteDataExtractionObjective(id, "q", "sun")));
        Host.Wait(1);
        Assert.Equal((1, 0), (Profile.achievedStickers.Count, Profile.ticket));

        Host.Await(Server.CompleteDataExtractionObjective("stall", "q", "sun"));
        Host.Wait(1);

        // The stall's sticker is the second and fills the album, which brings 10 tickets as the
        // latest announcement.
        Assert.Equal((2, 10, "tickets 10"), (Profile.achievedStickers.Count, Profile.ticket, Announced[^1]));
    }

    [Fact]
    public void OfThePracticeMissionOnlyPrizesAreAnnounced()
    {
        const string id = Mission.FAKE_MISSION_ID;
        Ambrivo.model.AddFakeMission(new Mission { id = id, missionObjectives = [new() { key = "check_in" }] });
        Server.Active = true;

        // The updater is called directly with the gift as JSON text. The check-in is the mission's
        // only objective, yet neither it nor the mission may be announced for this id.
        DoneObjectivesUpdater.UpdateDoneObjectivesAndInform(id, new(id, "check_in", ""), """{"id":"churros"}""");

        Assert.Equal(["prize churros"], Announced);
    }

    [Fact]
    public void OnlyACaptureThatSucceedsIsAnnouncedAndItsHolderIsNamedAtOnce()
    {
        // A capture that does not succeed resolves to false; it is not a rejection and is not
        // announced.
        Assert.False(Host.Await(Server.Capture("tent", Player.Id)));
        Assert.True(Host.Await(Server.Capture("wheel", Player.Id)));

        Assert.Equal(["captured wheel"], Announced);
        Assert.Equal(Profile.name, Host.Await(Server.GetCaptor("wheel")));
        // The captor's name was known from the successful capture, so no request for captors was
        // needed.
        Assert.DoesNotContain(Backend.Requests, request => request.Call == Call.Captors);
    }
}
