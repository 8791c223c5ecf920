/*
 * Checks WebServerApi from both ends: the requests that reach the test back end, and the values,
 * errors, cache files and log lines that result. The constructor registers one player and points
 * the API at the back end's address, so the calls in a test share that login and whatever the API
 * has cached. A test then changes the stored data, moves the clock or plants a fault with
 * Backend.Break, and settles the promise through Host.Await or Host.AwaitRejection. The order of
 * steps matters, because an earlier call can fill a cache that answers a later one.
 */
using System.Globalization;
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class WebServerApiTests : BackendTest
{
    private readonly WebServerApi _api;
    private readonly LoginData _login;

    /// <summary>
    /// The token is set before LoginOf builds the login, and the expected request bodies repeat it
    /// as authToken=T. The churros gift is the one that the UsePrize call exchanges.
    /// </summary>
    public WebServerApiTests()
    {
        var player = Backend.AddPlayer(Fair, "phone", "Inés");
        player.Token = "T";
        player.Profile!.GiftsReceived.Add(new StoredProfile.Gift("churros"));
        _login = LoginOf(player);
        _api = new WebServerApi(Backend.Address, Fair);
    }

    [Fact]
    public void EveryCallIsSentAsTheBackEndExpectsItWhateverTheLocale()
    {
        const string x = "/experience/fair";
        const string player = "userId=player-1&authToken=T";
        const string login = $"experienceId=fair&{player}";
        // Stops right after missionId= so that an entry can append its own mission, the shared
        // coordinates and the objectiveId, which is what tells the objective calls apart.
        const string complete = $"/v2/missions/objective/complete {login}&missionId=";
        const string at = "latitude=39.5&longitude=-3.25";
        // Under this culture 39.5 would format as "39,5". The expected strings keep the dot, so a
        // number formatted with the current culture on its way into a request makes the comparison
        // fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // SendLead takes its data from this file. The name and vehicle type come back in the last
        // expected request, with the fields left out here filled by defaults such as false, 0 and
        // empty lists.
        Host.DataFolder.WriteText(Lead.FileName, """{"userName":"Inés","vehicleType":[2]}""");
        (Func<Promise> Call, string Sent)[] calls =
        [
            (_api.GetExperienceConfig, $"{x}/config"),
            (_api.GetTranslations, $"{x}/translations"),
            (_api.GetMissionsData, $"/v2{x}/poi"),
            (_api.GetMissionsAvgRate, $"{x}/poi/rates"),
            (() => _api.GetMissionAvgRate("wheel"), $"{x}/poi/wheel/rate"),
            (() => _api.GetMissionValorations("wheel", 0, 2), $"{x}/poi/wheel/comments?start=0&size=2"),
            (() => _api.RateMission(_login, "wheel", 4, "Bien", 1, 2),
                $"{x}/poi/wheel/rate {login}&comment=Bien&score=4"),
            (() => _api.GetCaptor("wheel"), $$"""{{x}}/poi/captors missions={"missions":["wheel"]}"""),
            (() => _api.Capture(_login, "wheel", "me"), $"{x}/poi/wheel/capture {player}"),
            (() => _api.RequiredItemsToCapture("wheel"), $"{x}/poi/wheel/capture/life"),
            (() => _api.DoCheckIn(_login, "wheel", 39.5, -3.25), $"{complete}wheel&{at}&objectiveId=check_in"),
            (() => _api.SelfieDone(_login, "wheel", 39.5, -3.25), $"{complete}wheel&{at}&objectiveId=selfie"),
            (() => _api.PlayGame(_login, "tent", 39.5, -3.25), $"{complete}tent&{at}&objectiveId=play_ar"),
            (() => _api.FoundAR(_login, "tent", 39.5, -3.25), $"{complete}tent&{at}&objectiveId=search_ar"),
            (() => _api.FoundARImage(_login, "tent", 39.5, -3.25), $"{complete}tent&{at}&objectiveId=search_image"),
            (() => _api.CompleteTrivialObjective(_login, "tent", 39.5, -3.25),
                $"{complete}tent&{at}&objectiveId=trivial"),
            (() => _api.CompleteDataExtractionObjective(_login, "tent", "q", "s", 39.5, -3.25),
                $"/v2/missions/answerdataextraction {login}&{at}&missionId=tent&questionId=q&stickerId=s"),
            (() => _api.CheckTicketsWonOnCompleteStickers(_login), $"{x}/user/player-1/stickerQuiz/completed"),
            (() => _api.GetUserTickets(_login), $"{x}/user/player-1/tickets"),
            (() => _api.UsePrize(_login, "churros"), $"/gift/exchange {login}&itemId=churros"),
            (() => _api.SetTrophyProgress(_login, new TrophyProgress("t", 1, 5)),
                $"/trophies/set {login}&trophyId=t&currentProgress=1&totalProgress=5"),
            (() => _api.ModifyCollectableAmount(_login, -2), $"/user/modifycollectable {login}&delta=-2"),
            (() => _api.AnswerQuestion(_login, new QuizResult("q", ["a"])),
                $$"""/quiz/answerquestion {{login}}&quizResult={"questionId":"q","answerIds":["a"]}"""),
            (() => _api.GetRanking("player-1"), "/ranking/top experienceId=fair&userId=player-1"),
            (() => _api.GetMyRankingPosition("player-1"), "/ranking/rank experienceId=fair&userId=player-1"),
            (() => _api.SetUserEmail(_login, "a+b@c.es"), $"/user/setemail {player}&userEmail=a+b@c.es"),
            (() => _api.SetUserPhone(_login, "600"), $"/user/setphone {player}&userPhone=600"),
            (() => _api.SetLanguage(_login, "Catalan"), $"/user/setlanguage {player}&language=Catalan"),
            (() => _api.SendEmail(_login, "Inés", "a@c.es"), $"{x}/contact {login}&name=Inés&email=a@c.es"),
            (() => _api.SentEvent(_login, new GameEventData("c", "a", 1.1f, 2.5f)),
                $"/analytics/newevent {login}&category=c&action=a&opt_label=&opt_value=&lat=1.1&lon=2.5"),
            (() => _api.ReportError(_login, "t", "e"), $"/crashreport/reporterror {login}&tag=t&error=e"),
            (() => _api.ReportError(null, "t", "e"), "/crashreport/reporterror experienceId=fair&tag=t&error=e"),
            (() => _api.SendObject("other", new TextData("d")), """/endpoint {"data":"d"}"""),
            (() => _api.SendLead(_login),
                $$"""{{x}}/leads/send {"userName":"Inés","hasPurchaseIntent":false,"vehicleUsage":[],"""
                + "\"vehicleType\":[2],\"financingType\":0,\"phone\":\"\",\"email\":\"\"}"),
        ];

        // An entry pairs a call with the target and body it must produce. Some arguments are
        // deliberately absent from the expected text: the last two of RateMission and the "me"
        // given to Capture do not travel.
        Assert.All(calls, step =>
        {
            // The call is awaited first, so the last recorded request is its own. A call answered
            // from a cache would leave the previous entry's request there and fail the comparison.
            Host.Await(step.Call());
            var request = Backend.Requests[^1];
            // The body is unescaped so the table can stay readable. A request without a body
            // leaves a trailing space after its target, which TrimEnd removes.
            Assert.Equal(step.Sent, $"{request.Target} {Uri.UnescapeDataString(request.Body)}".TrimEnd());
            // The token travels in the body, so no authorization header may appear, even on calls
            // made with a login.
            Assert.Null(request.Authorization);
        });
    }

    [Fact]
    public void AnIdCannotLeadToAnotherAddress()
    {
        // Slash, space, question mark and hash are percent-encoded, which keeps the whole id
        // inside one path segment.
        Host.Await(_api.GetMissionAvgRate("../a b?c#"));
        // Dots are not changed by percent-encoding, so "." and ".." would still act as path steps.
        // Such ids are rejected before anything is sent, which is why a single request is recorded
        // at the end.
        Host.AwaitRejection(_api.GetMissionAvgRate(".."));
        Host.AwaitRejection(_api.Capture(_login, ".", "me"));

        Assert.Equal("/experience/fair/poi/..%2Fa%20b%3Fc%23/rate", Assert.Single(Backend.Requests).Target);
    }

    [Fact]
    public void AWrongTokenIsRefused()
    {
        // The player id is genuine but the token differs from the "T" held by the back end, so the
        // refusal must depend on the token.
        var error = Host.AwaitRejection(_api.DoCheckIn(new LoginData(_login.playerId, "stolen", false), "wheel", 0, 0));

        Assert.Equal(401, Assert.IsType<HttpException>(error).httpCode);
    }

    /// <summary>
    /// Runs once with no body at all and once with an empty JSON object, which must be treated
    /// alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    public void AnEmptyReplyIsAFailureForARecordAndNoEntriesForAList(string body)
    {
        // Gives the same reply to the whole set of Call values, so the records and the lists below
        // differ only in how the API reads them.
        Array.ForEach(Enum.GetValues<Call>(), call => Backend.Break(call, Fault.Reply(body)));
        Promise[] records =
        [
            _api.GetExperienceConfig(),
            _api.GetMissionAvgRate("wheel"),
            _api.DoCheckIn(_login, "wheel", 0, 0),
            _api.GetMyRankingPosition("player-1"),
            _api.CheckTicketsWonOnCompleteStickers(_login),
        ];

        // A record without content has no usable value and must reject, whereas the list calls
        // below resolve to an empty collection.
        Assert.All(records, record => Assert.IsType<EmptyReplyException>(Host.AwaitRejection(record)));
        Assert.Empty(Host.Await(_api.GetTranslations()).texts);
        Assert.Empty(Host.Await(_api.GetMissionsData()).missions);
        Assert.Empty(Host.Await(_api.GetExperienceDirectories()).resources);
        Assert.Empty(Host.Await(_api.GetMissionsAvgRate()).scores);
        Assert.Empty(Host.Await(_api.GetMissionValorations("wheel", 0, 2)).valorations);
        Assert.Empty(Host.Await(_api.GetRanking("player-1")).items);
        // No captor is an ordinary answer here, so the empty reply becomes the same "" that a
        // mission nobody has captured gets.
        Assert.Equal("", Host.Await(_api.GetCaptor("wheel")));
    }

    [Fact]
    public void RubbishInPlaceOfANumberOrAVerdictIsAFailure()
    {
        // These two replies are read as a bare number and a bare verdict, so text that does not
        // parse surfaces as FormatException and not as EmptyReplyException.
        Backend.Break(Call.Tickets, Fault.Rubbish);
        Backend.Break(Call.Capture, Fault.Rubbish);

        Assert.IsType<FormatException>(Host.AwaitRejection(_api.GetUserTickets(_login)));
        Assert.IsType<FormatException>(Host.AwaitRejection(_api.Capture(_login, "wheel", "me")));
    }

    [Fact]
    public void TheMissionsOutlastARestartAndTheServer()
    {
        // This first call leaves the missions in the data folder, and the rest of the test relies
        // on that file.
        Host.Await(_api.GetMissionsData());
        Backend.Stop();
        Host.Clock.Now += TimeSpan.FromDays(2);

        // A new WebServerApi holds nothing in memory and the server is stopped, so the three
        // missions can only come from disk, even two days later.
        Assert.Equal(3, Host.Await(new WebServerApi(Backend.Address, Fair).GetMissionsData()).missions.Count);
        Assert.Equal(["cache_missions_fair.json"], Host.DataFolder.List());
    }

    [Fact]
    public void MissionsStoredFurtherAheadThanAnHourAreDamagedAndNeverServed()
    {
        // Two hours ahead of the test clock is beyond the one hour tolerated, so the entry counts
        // as damaged although its JSON is well formed.
        var ahead = Host.Clock.Now.AddHours(2).ToUnixTimeMilliseconds();
        var stored = new CacheEntry("missions_fair", ahead, """{"missions":[{"id":"gone"}]}""");
        Host.DataFolder.WriteText("cache_missions_fair.json", Json.Write(stored));
        // The drops must cover the first call's attempts, or it would succeed with live missions.
        // They must also run out in time for the second call to reach the server.
        Backend.Break(Call.Missions, Fault.Drop, times: 3);

        Host.AwaitRejection(_api.GetMissionsData());

        // Live missions arrive and "gone" is not among them, so the damaged entry was not used
        // after the failure either.
        Assert.Equal(["wheel", "tent", "stall"], Host.Await(_api.GetMissionsData()).missions.Select(it => it.id));
    }

    [Fact]
    public void ARateIsCachedUntilThePlayerRatesOrOpensTheMission()
    {
        Host.Await(_api.GetMissionAvgRate("wheel"));
        // Added straight to the server's data, behind the API's back, so the cached rate of the
        // next call still reports 0 ratings while the mission's detail already shows the new one.
        Hosted.RatingsOf("wheel").Add(new StoredRating("", 1, "Bruno", "b"));
        Assert.Equal(0, Host.Await(_api.GetMissionAvgRate("wheel")).ratesAmount);
        Assert.Equal(1, Host.Await(_api.GetMissionDetailInfo("wheel")).scores);

        Host.Await(_api.RateMission(_login, "wheel", 4, "", 0, 0));

        // Bruno's 1 and the player's 4 average to (1 + 4) / 2 = 2.5, which requires a fresh reply
        // after rating.
        Assert.Equal(2.5f, Host.Await(_api.GetMissionAvgRate("wheel")).avgRate);
    }

    [Fact]
    public void CaptorsComeInTheOrderAskedAndACaptureNamesThePlayerUntilTheyAreAskedAgain()
    {
        // Stored in a different order from the one asked for below, and with nothing for "tent",
        // so the result must be matched by mission id and filled with "" where there is no captor.
        Hosted.Captors["stall"] = "Bruno";
        Hosted.Captors["wheel"] = "Carla";

        var captors = Host.Await(_api.GetCaptors(new MissionList(["wheel", "tent", "stall"])));
        Assert.Equal(["Carla", "", "Bruno"], captors.missions.Select(captor => captor.playerName));
        Assert.Equal("Carla", Host.Await(_api.GetCaptor("wheel")));
        // Still one request: GetCaptor found "wheel" among the captors just fetched together.
        Assert.Equal(1, CountOf(Call.Captors));

        // A successful capture puts the name passed as third argument into the cache without
        // asking the server. The failed one on "stall" must leave Bruno in place.
        Assert.True(Host.Await(_api.Capture(_login, "wheel", _login.playerId)));
        Assert.False(Host.Await(_api.Capture(_login, "stall", _login.playerId)));
        Assert.Equal(_login.playerId, Host.Await(_api.GetCaptor("wheel")));
        Assert.Equal(1, CountOf(Call.Captors));
        Assert.Equal("Bruno", Host.Await(_api.GetCaptor("stall")));

        // After 121 seconds the cached captors have expired. The server now answers with the
        // player's own name, Inés, in place of the id that the capture had put there.
        Host.Clock.Now += TimeSpan.FromSeconds(121);
        Assert.Equal("Inés", Host.Await(_api.GetCaptor("wheel")));
    }

    [Theory]
    [InlineData(Call.Tickets, "/user/player-1/tickets")]
    [InlineData(Call.Capture, "/poi/wheel/capture")]
    public void AReplyThatCannotBeReadIsQuotedInTheLogOnlyByItsStart(Call call, string path)
    {
        // The reply is far longer than a log line should be, and it ends with a Unicode line
        // separator followed by text posing as a new entry. Quoting only the start keeps both out.
        var reply = $"not a value{new string('x', 100_000)}\u2028FAKE-LINE";
        Backend.Break(call, Fault.Reply(reply));

        Host.AwaitRejection(call == Call.Tickets ? _api.GetUserTickets(_login) : _api.Capture(_login, "wheel", "b"));

        var warning = Assert.Single(Host.Log.Warnings);
        Assert.StartsWith($"/experience/{Fair}{path} failed: the reply could not be read (", warning);
        Assert.Contains("not a valuexxx", warning);
        // The 300 character limit covers path, reason and quote together, so neither the long
        // filler nor the text after it can fit.
        Assert.InRange(warning.Length, 0, 300);
    }

    [Fact]
    public void ViewsOfAResourceAreCountedWithoutWaitingForTheServer()
    {
        Hosted.Directory["resources"] = System.Text.Json.Nodes.JsonNode.Parse("""[{"id":"r","visualizations":5}]""");
        Host.Await(_api.SetFolderResourceVisualizations("r", 2));
        // The stored 5 plus the 2 just reported gives 7.
        Assert.Equal(7, Host.Await(_api.GetExperienceDirectories()).resources[0].visualizations);

        Backend.Break(Call.IncrementResource, Fault.Stall);
        // The server now stalls on this call, so finishing within 0.1 seconds shows that the
        // promise does not wait for a reply.
        Host.Await(_api.SetFolderResourceVisualizations("r", 2), seconds: 0.1);
    }

    [Fact]
    public void WithoutAStoredLeadNothingIsSent()
    {
        // The lead file is read before a request is built, so its absence surfaces as IOException
        // and the server hears nothing.
        Assert.IsType<IOException>(Host.AwaitRejection(_api.SendLead(_login)));
        Assert.Empty(Backend.Requests);
    }
}
