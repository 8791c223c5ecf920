using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class ServerServiceTests : FacadeTest
{
    [Fact]
    public void A_start_up_load_waits_for_a_retry_and_repeats_only_what_failed()
    {
        Backend.Break(Call.Config, Fault.Reply(""), times: 1);
        Backend.Break(Call.Translations, Fault.Status(503), times: 2);
        var loaded = Server.InitializeConfigData();

        Host.Tap(RetryButton);
        Host.Tap(RetryButton);
        Assert.True(loaded.IsPending);
        Host.Tap(RetryButton);

        Host.Await(loaded);
        Assert.Equal((2, 3), (CountOf(Call.Config), CountOf(Call.Translations)));
        Assert.Equal(3, Host.Analytics.Names.Count(name => name == "Error-ConnectionRetry"));
        Assert.False(Host.IsShown(RetryButton));
    }

    [Theory]
    [InlineData("""{"missions":[{"id":"a","name":"1"},{},{"id":"b","name":"2"},{"id":"a","name":"3"}]}""", "32")]
    [InlineData("""{"missions":null}""", "")]
    public void Of_two_missions_with_one_id_the_later_counts_and_one_without_is_skipped(string reply, string names)
    {
        Backend.Break(Call.Missions, Fault.Reply(reply));

        Host.Await(Server.InitializePointsData());

        Assert.Equal(names, string.Concat(Ambrivo.model.MissionsList()));
    }

    [Fact]
    public void Mistakes_in_the_configuration_are_reported_to_the_back_end()
    {
        _ = new ServerCrashReporter(Server);
        Hosted.Config["languages"] = new JsonArray();

        StartPlaying();

        var report = Assert.Single(Backend.RequestsTo(Call.ReportError)).Form;
        Assert.Equal("ExperienceConfig", report["tag"]);
        Assert.Equal("Experience does not have any language active", report["error"]);
    }

    [Fact]
    public void Calls_that_fail_together_share_a_popup_and_are_rejected_in_order_when_it_is_dismissed()
    {
        StartPlaying();
        var rejected = new List<int>();
        void Fail(int status) => Server
            .ApiCallWithErrorPopup(() => Promise.Rejected<bool>(new HttpException(status, "")))
            .Catch(error => rejected.Add(((HttpException)error).httpCode));

        Fail(500);
        Fail(503);
        Host.Wait(5);
        Assert.Empty(rejected);
        Assert.Equal("Vale", Host.Find($"{ErrorButton}/Text").Require<Text>().Content);

        Host.Tap(ErrorButton);
        Host.Wait(1);
        Assert.Equal([500, 503], rejected);
        Assert.False(Host.IsShown(ErrorButton));

        Fail(504);
        Host.Find(ErrorButton);
        Assert.Equal(2, Host.Analytics.Names.Count(name => name == "Error-Connection"));
    }

    [Fact]
    public void The_dialog_shows_other_peoples_comments_and_asks_about_captures_only_where_there_are_any()
    {
        StartPlaying();
        Hosted.Captors["wheel"] = "Carla";
        Hosted.RatingsOf("wheel").AddRange(
            [new("", 5, "Inés", Player.Id), new("", 4, "Bruno", "b"), new("", 3, "", "c")]);

        var wheel = Host.Await(Server.GetMissionDialogInfo("wheel"));
        var tent = Host.Await(Server.GetMissionDialogInfo("tent"));

        Assert.Equal("Bruno", wheel.FrontPageRates.Single().userName);
        Assert.Equal((5, "Carla"), (wheel.RequiredItemsToCapture, wheel.Captor));
        Assert.Equal((0, ""), (tent.RequiredItemsToCapture, tent.Captor));
        Assert.Equal((1, 1), (CountOf(Call.Captors), CountOf(Call.CaptureLife)));
    }

    [Fact]
    public void Practice_missions_and_marker_rates_need_no_server()
    {
        Backend.Stop();

        Assert.Equal(125, Host.Await(Server.GetMissionDetailInfo("my_FAKE_one")).scores);
        Assert.Equal(5, Host.Await(Server.GetMissionDialogInfo(Mission.FAKE_MISSION_ID)).RequiredItemsToCapture);
        Assert.Equal(0, Host.Await(Server.GetMissionAvgRate("wheel")).ratesAmount);
    }

    [Fact]
    public void Two_gifts_of_one_prize_are_used_one_after_the_other()
    {
        StartPlaying();
        Player.Profile!.GiftsReceived.AddRange([new("churros"), new("churros")]);
        Profile.giftsReceived.AddRange([new("churros", "not_used"), new("churros", "not_used")]);

        Host.Await(Server.UsePrize("churros"));
        Assert.Equal(["used", "not_used"], Profile.giftsReceived.Select(gift => gift.status));

        Host.Await(Server.UsePrize("churros"));
        Assert.Equal(["used", "used"], Profile.giftsReceived.Select(gift => gift.status));
    }

    [Fact]
    public void Ratings_answers_and_contact_data_are_kept_on_both_sides()
    {
        StartPlaying();

        Host.Await(Server.RateMission(new MissionRate("wheel", 2, "Lenta")));
        Host.Await(Server.RateMission(new MissionRate("wheel", 5, "Qué vistas")));
        Host.Await(Server.AnswerQuestion(new Quiz { id = "q" }, [new QuizAnswer { id = "a" }]));
        Host.Await(Server.SetUserEmail("ines@correo.example"));
        Host.Await(Server.SetUserPhone(""));

        Assert.Equal((5, 5), (Profile.missionRates.Single().rate, Player.Profile!.MissionRates.Single().Rate));
        Assert.Equal(Player.Profile.AnsweredQuestions.Single().AnswerIds, Profile.answeredQuestions.Single().answerIds);
        Assert.Equal(("ok", "nook"), (Host.Notifications.Tags["email"], Host.Notifications.Tags["phone"]));
    }

    [Fact]
    public void Trophy_progress_is_uploaded_once_a_minute_unless_it_is_strict()
    {
        void Advance(int progress, bool strict, int thenWait)
        {
            Server.UpdateTrophyProgress(new TrophyProgress("walker", progress, 10), strict);
            Host.Wait(thenWait);
        }

        Advance(1, strict: false, thenWait: 10);
        Advance(2, strict: false, thenWait: 1);
        Advance(3, strict: true, thenWait: 59);
        Advance(4, strict: false, thenWait: 2);
        Advance(5, strict: false, thenWait: 1);

        Assert.Equal(["1", "3", "5"], Backend.RequestsTo(Call.SetTrophy).Select(sent => sent.Form["currentProgress"]));
        Assert.Equal(5, Profile.trophiesProgress.Single().currentProgress);
    }

    [Fact]
    public void No_more_items_can_be_spent_than_the_backpack_holds()
    {
        Host.Await(Server.ModifyCollectedItem(3));

        Assert.Equal("not enough items on backpack", Host.AwaitRejection(Server.ModifyCollectedItem(-4)).Message);
        Host.Await(Server.ModifyCollectedItem(-3));

        Assert.Equal((0, 2), (Profile.collectedItems, CountOf(Call.ModifyCollectable)));
    }
}
