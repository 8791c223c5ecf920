/*
 * Checks the facade beyond objectives: loading at start-up with retries and cached missions, what
 * is logged and reported, error popups, mission dialogs, prizes, ratings, trophies and collected
 * items. Tests steer the back end by breaking calls or editing its hosted data, then act through
 * Server. Loading failures wait on the retry popup and continue when it is tapped, while failures
 * during play show an error popup and reject when it is dismissed. Request counts tell answers
 * fetched from the back end from those given locally.
 */
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class ServerServiceTests : FacadeTest
{
    [Fact]
    public void AStartUpLoadWaitsForARetryAndRepeatsOnlyWhatFailed()
    {
        // One unusable config and two refused translations need three taps in all.
        Backend.Break(Call.Config, Fault.Reply(""), times: 1);
        Backend.Break(Call.Translations, Fault.Status(503), times: 2);
        var loaded = Server.InitializeConfigData();

        Host.Tap(RetryButton);
        Host.Tap(RetryButton);
        // Two taps are not enough, since the translations have failed twice by now.
        Assert.True(loaded.IsPending);
        Host.Tap(RetryButton);

        Host.Await(loaded);
        // The config is fetched twice and not again while the translations are retried, so a part
        // that has loaded is kept.
        Assert.Equal((2, 3), (CountOf(Call.Config), CountOf(Call.Translations)));
        Assert.Equal(3, Host.Analytics.Names.Count(name => name == "Error-ConnectionRetry"));
        Assert.False(Host.IsShown(RetryButton));
    }

    /// <summary>
    /// In the first case mission a keeps its place at the front but takes the later name, giving
    /// "3" and then "2" for b. The others count as an empty list and must not ask for a retry.
    /// </summary>
    [Theory]
    [InlineData("""{"missions":[{"id":"a","name":"1"},{},{"id":"b","name":"2"},{"id":"a","name":"3"}]}""", "32")]
    [InlineData("""{"missions":null}""", "")]
    [InlineData("", "")]
    [InlineData("{}", "")]
    public void OfTwoMissionsWithOneIdTheLaterCountsAndOneWithoutIsSkipped(string reply, string names)
    {
        Backend.Break(Call.Missions, Fault.Reply(reply));

        Host.Await(Server.InitializePointsData());

        Assert.Equal(names, string.Concat(Ambrivo.model.MissionsList()));
        Assert.False(Host.IsShown(RetryButton));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("\"\"")]
    [InlineData("""{"error": "busy"}""")]
    public void AnEmptyMissionsReplyServesThisRunOnlySoTheNextStartAsksAgain(string reply)
    {
        Backend.Break(Call.Missions, Fault.Reply(reply), times: 1);
        Host.Await(Server.InitializePointsData());
        Assert.Empty(Ambrivo.model.MissionsList());

        // The first of these two starts asks the back end again, as the empty reply was not kept.
        // The second is served from what that one stored, so the total stays at two requests.
        Host.Await(NextStart().GetMissionsData());
        var missions = Host.Await(NextStart().GetMissionsData());

        Assert.NotEmpty(missions.missions);
        Assert.Equal(2, CountOf(Call.Missions));
    }

    [Theory]
    [InlineData("status", "status 503")]
    [InlineData("stall", "no reply in time")]
    [InlineData("drop", "no connection")]
    [InlineData("empty", "the reply could not be read (The reply holds no ExperienceConfig)")]
    [InlineData("rubbish", "the reply could not be read (")]
    [InlineData("huge", "the reply was refused as too large")]
    public void AStartUpFetchThatFailsLogsItsPathAndCauseForEveryRequest(string fault, string cause)
    {
        Backend.Break(Call.Config, fault switch
        {
            "status" => Fault.Status(503, "busy"),
            "stall" => Fault.Stall,
            "drop" => Fault.Drop,
            "empty" => Fault.Reply(""),
            "rubbish" => Fault.Rubbish,
            _ => Fault.Reply(new string(' ', WebRequest.DefaultMaxReplyBytes + 1)),
        });
        // The load fails, is retried and fails again, so the warnings below cover two rounds.
        var loaded = Server.InitializeConfigData();
        AwaitRetry();
        Host.Tap(RetryButton);
        AwaitRetry();

        var warnings = Host.Log.Warnings.ToList();
        // A stall or drop makes MAX_RETRIES requests in each of the two rounds; the other faults
        // make one in each.
        Assert.Equal(fault is "stall" or "drop" ? 2 * HttpClient.MAX_RETRIES : 2, warnings.Count);
        Assert.Equal(CountOf(Call.Config), warnings.Count);
        Assert.All(warnings, warning => Assert.StartsWith($"/experience/{Fair}/config failed: {cause}", warning));
        Backend.Mend(Call.Config);
        Host.Tap(RetryButton);
        Host.Await(loaded);
        // The successful round after the mend adds no warning.
        Assert.Equal(warnings.Count, Host.Log.Warnings.Count());
    }

    [Fact]
    public void AStaleReplyIsServedWithTheFailuresPathAndCauseButNotTheServersWholePage()
    {
        var page = $"<html><body>{new string('x', 100_000)}</body></html>";
        // The first load fills the cache, and two hours later that copy is too old to be served
        // without asking.
        Host.Await(Server.InitializePointsData());
        Host.Clock.Now += TimeSpan.FromHours(2);
        Backend.Break(Call.Missions, Fault.Status(500, page));

        Host.Await(Server.InitializePointsData());

        const string failure = $"/v2/experience/{Fair}/poi failed: status 500";
        Assert.Equal($"Serving a stale missions_{Fair}, as {failure}", Assert.Single(Host.Log.Errors));
        Assert.Equal(failure, Assert.Single(Host.Log.Warnings));
        // The missions of the stale copy are still there, so the player can go on despite the 500.
        Assert.Equal(3, Ambrivo.model.MissionsList().Count);
        // Nothing is cached for this other fair, so the failure reaches the caller, and its
        // message does hold the whole page.
        var uncached = new WebServerApi(Backend.Address, "elsewhere").GetMissionsData();
        Assert.EndsWith(page, Assert.IsType<HttpException>(Host.AwaitRejection(uncached)).Message);
    }

    [Fact]
    public void MissionsTooLongToTakeAreAskedForOnceBeforeTheRetry()
    {
        // The padding alone fills the limit, so the 15 characters of JSON before it take the reply
        // over.
        var endless = new string(' ', WebRequest.DefaultMaxReplyBytes);
        Backend.Break(Call.Missions, Fault.Reply($$"""{"missions":[]}{{endless}}"""), times: 1);
        var loaded = Server.InitializePointsData();

        Host.Tap(RetryButton);

        Host.Await(loaded);
        // One request was refused for its size and one followed the tap; an oversized reply is not
        // retried automatically.
        Assert.Equal(2, CountOf(Call.Missions));
        Assert.Equal(3, Ambrivo.model.MissionsList().Count);
    }

    [Fact]
    public void MistakesInTheConfigurationAreReportedToTheBackEnd()
    {
        // The reporter has to exist before the data loads, as the mistakes are found during that
        // load.
        _ = new ServerCrashReporter(Server);
        Hosted.Config["languages"] = new JsonArray();

        StartPlaying();

        var report = Assert.Single(Backend.RequestsTo(Call.ReportError)).Form;
        Assert.Equal("ExperienceConfig", report["tag"]);
        Assert.Equal("Experience does not have any language active", report["error"]);
    }

    [Fact]
    public void WhatTheServerSaysReachesTheLogWithItsControlCharactersEscaped()
    {
        _ = new ServerCrashReporter(Server);
        const string forged = "bell\0\b\u001b[2J\t\r\n12:00:00 error   FAKE-LINE\u2028LINE\u2029PARAGRAPH";
        // The filter "none" is accepted, so only the second one is reported.
        Hosted.Config["appFilters"] = new JsonObject { ["filters"] = new JsonArray("none", forged) };

        StartPlaying();

        var report = Assert.Single(Backend.RequestsTo(Call.ReportError)).Form["error"];
        // The back end receives the text unchanged; only the log line is escaped.
        Assert.Equal($"Filter '{forged}' does not exist", report);
        Assert.Equal(
            @"ExperienceConfig: Filter 'bell\u0000\u0008\u001b[2J\u0009\u000d\u000a12:00:00 error   FAKE-LINE\u2028LINE"
            + @"\u2029PARAGRAPH' does not exist",
            Assert.Single(Host.Log.Warnings));
    }

    [Fact]
    public void CallsThatFailTogetherShareAPopupAndAreRejectedInOrderWhenItIsDismissed()
    {
        StartPlaying();
        var rejected = new List<int>();
        // Starts a call that is rejected at once with the given status, and notes the status when
        // the facade passes the rejection on.
        void Fail(int status) => Server
            .ApiCallWithErrorPopup(() => Promise.Rejected<bool>(new HttpException(status, "")))
            .Catch(error => rejected.Add(((HttpException)error).httpCode));

        Fail(500);
        Fail(503);
        Host.Wait(5);
        // The causes are known at once, but the callers hear nothing until the popup is dismissed.
        Assert.Empty(rejected);
        Assert.Equal("Vale", Host.Find($"{ErrorButton}/Text").Require<Text>().Content);

        Host.Tap(ErrorButton);
        Host.Wait(1);
        Assert.Equal([500, 503], rejected);
        Assert.False(Host.IsShown(ErrorButton));

        Fail(504);
        Host.Find(ErrorButton);
        // Three failures make two popups: the first two shared one, and the third came after it
        // had closed.
        Assert.Equal(2, Host.Analytics.Names.Count(name => name == "Error-Connection"));
    }

    [Fact]
    public void TheDialogShowsOtherPeoplesCommentsAndAsksAboutCapturesOnlyWhereThereAreAny()
    {
        StartPlaying();
        Hosted.Captors["wheel"] = "Carla";
        // The player's own rating and the one without a name are left out of the dialog, which
        // leaves Bruno's.
        Hosted.RatingsOf("wheel").AddRange(
            [new("", 5, "Inés", Player.Id), new("", 4, "Bruno", "b"), new("", 3, "", "c")]);

        var wheel = Host.Await(Server.GetMissionDialogInfo("wheel"));
        var tent = Host.Await(Server.GetMissionDialogInfo("tent"));

        Assert.Equal("Bruno", wheel.FrontPageRates.Single().userName);
        Assert.Equal((5, "Carla"), (wheel.RequiredItemsToCapture, wheel.Captor));
        Assert.Equal((0, ""), (tent.RequiredItemsToCapture, tent.Captor));
        // Two dialogs were loaded but each capture call was made once, for the wheel; the tent
        // cannot be captured and sends neither.
        Assert.Equal((1, 1), (CountOf(Call.Captors), CountOf(Call.CaptureLife)));
    }

    [Fact]
    public void PracticeMissionsAndMarkerRatesNeedNoServer()
    {
        // With the back end stopped, a method that depended on it would be rejected and Await
        // would fail.
        Backend.Stop();

        Assert.Equal(125, Host.Await(Server.GetMissionDetailInfo("my_FAKE_one")).scores);
        Assert.Equal(5, Host.Await(Server.GetMissionDialogInfo(Mission.FAKE_MISSION_ID)).RequiredItemsToCapture);
        Assert.Equal(0, Host.Await(Server.GetMissionAvgRate("wheel")).ratesAmount);
    }

    [Fact]
    public void TwoGiftsOfOnePrizeAreUsedOneAfterTheOther()
    {
        StartPlaying();
        // Both sides get two unused gifts with the same id, since each keeps its own list.
        Player.Profile!.GiftsReceived.AddRange([new("churros"), new("churros")]);
        Profile.giftsReceived.AddRange([new("churros", "not_used"), new("churros", "not_used")]);

        Host.Await(Server.UsePrize("churros"));
        // A use marks the first unused gift with that id and leaves the other alone.
        Assert.Equal(["used", "not_used"], Profile.giftsReceived.Select(gift => gift.status));

        Host.Await(Server.UsePrize("churros"));
        Assert.Equal(["used", "used"], Profile.giftsReceived.Select(gift => gift.status));
    }

    [Fact]
    public void RatingsAnswersAndContactDataAreKeptOnBothSides()
    {
        StartPlaying();

        Host.Await(Server.RateMission(new MissionRate("wheel", 2, "Lenta")));
        Host.Await(Server.RateMission(new MissionRate("wheel", 5, "Qué vistas")));
        Host.Await(Server.AnswerQuestion(new Quiz { id = "q" }, [new QuizAnswer { id = "a" }]));
        Host.Await(Server.SetUserEmail("ines@correo.example"));
        Host.Await(Server.SetUserPhone(""));

        // The second rating of the wheel replaces the first, so each side holds one rating, of 5.
        Assert.Equal((5, 5), (Profile.missionRates.Single().rate, Player.Profile!.MissionRates.Single().Rate));
        Assert.Equal(Player.Profile.AnsweredQuestions.Single().AnswerIds, Profile.answeredQuestions.Single().answerIds);
        // An empty phone number is accepted by the call but tagged "nook".
        Assert.Equal(("ok", "nook"), (Host.Notifications.Tags["email"], Host.Notifications.Tags["phone"]));
    }

    [Fact]
    public void TrophyProgressIsUploadedOnceAMinuteUnlessItIsStrict()
    {
        void Advance(int progress, bool strict, int thenWait)
        {
            Server.UpdateTrophyProgress(new TrophyProgress("walker", progress, 10), strict);
            Host.Wait(thenWait);
        }

        // Progress 1 is sent at second 0, and 2 at second 10 is too early. At second 11 the strict
        // 3 goes out regardless and restarts the minute, so 4 at second 70 is only 59 seconds
        // later and is held back. At second 72, 61 seconds have passed and 5 is sent.
        Advance(1, strict: false, thenWait: 10);
        Advance(2, strict: false, thenWait: 1);
        Advance(3, strict: true, thenWait: 59);
        Advance(4, strict: false, thenWait: 2);
        Advance(5, strict: false, thenWait: 1);

        Assert.Equal(["1", "3", "5"], Backend.RequestsTo(Call.SetTrophy).Select(sent => sent.Form["currentProgress"]));
        // The local profile takes the latest progress whether or not it was uploaded.
        Assert.Equal(5, Profile.trophiesProgress.Single().currentProgress);
    }

    [Fact]
    public void NoMoreItemsCanBeSpentThanTheBackpackHolds()
    {
        Host.Await(Server.ModifyCollectedItem(3));

        // Spending 4 of 3 items is refused before a request is sent, so only the two valid changes
        // are counted below.
        Assert.Equal("not enough items on backpack", Host.AwaitRejection(Server.ModifyCollectedItem(-4)).Message);
        Host.Await(Server.ModifyCollectedItem(-3));

        // Spending exactly what is held is allowed and leaves 0.
        Assert.Equal((0, 2), (Profile.collectedItems, CountOf(Call.ModifyCollectable)));
    }

    /// <summary>Waits out every attempt of a request that stalls.</summary>
    private void AwaitRetry() => Host.WaitUntil(() => Host.IsShown(RetryButton), 60, "the retry popup");

    /// <summary>The web client of a later start, over the same data folder.</summary>
    private WebServerApi NextStart() => new(Backend.Address, Fair);
}
