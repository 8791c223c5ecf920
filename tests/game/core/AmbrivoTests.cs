/*
 * Checks the rules of the central model without a running game: opening dates, mission status and
 * crowns, client version, texts, localized resources and levels, along with an email check and a
 * sliding average. The tests fill Config, the missions and the local clock through the fixture,
 * then ask the model. Data that cannot be read is expected to leave a usable answer and one
 * warning in Host.Log, which is why several tests count the warnings.
 */
namespace Tests.GameLayer.Core;

public sealed class AmbrivoTests : ModelFixture
{
    /// <summary>
    /// Both ends of the window are inclusive. The opening carries its own offset: 11:00 at +01:00
    /// is 12:00 on the test's local clock, which therefore runs at +02:00. The closing has no
    /// offset and is read as local time.
    /// </summary>
    [Theory]
    [InlineData("11:59:59", AppOpenStatus.TOO_EARLY)]
    [InlineData("12:00:00", AppOpenStatus.OPEN)]
    [InlineData("14:00:00", AppOpenStatus.OPEN)]
    [InlineData("14:00:01", AppOpenStatus.TOO_LATE)]
    public void TheOpenWindowIsMeasuredInTrueInstants(string localTime, AppOpenStatus status)
    {
        Config.openDates = new AppOpenDates("05/14/2027 11:00 +01:00", "05/14/2027 14:00");
        SetLocalTime(localTime);

        Assert.Equal(status, Model.OpenStatus());
    }

    /// <summary>
    /// A boundary belongs to the state that it begins, so 12:00 is already ACTIVE and 14:00 already
    /// AFTER_ACTIVE. The crown for a missed mission lasts just as long as AFTER_ACTIVE and is gone
    /// at 16:00.
    /// </summary>
    [Theory]
    [InlineData("09:59:59", MissionActive.INVISIBLE, Crown.NONE)]
    [InlineData("10:00", MissionActive.BEFORE_ACTIVE, Crown.NONE)]
    [InlineData("12:00", MissionActive.ACTIVE, Crown.NONE)]
    [InlineData("14:00", MissionActive.AFTER_ACTIVE, Crown.NOT_ACCOMPLISHED)]
    [InlineData("16:00", MissionActive.INVISIBLE, Crown.NONE)]
    public void ATimedMissionFollowsItsDates(string localTime, MissionActive status, Crown crown)
    {
        AddTimedMission("concert");
        SetLocalTime(localTime);

        Assert.Equal((status, crown), (Model.GetMissionStatus("concert"), Model.GetCrown("concert")));
    }

    /// <summary>
    /// The first description fails as JSON, the second is valid JSON with a date that cannot be
    /// parsed. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "explanation": "", "activeStartDate": "mañana" }""")]
    public void AnUnreadableTimedMissionIsReportedOnceAndStaysHidden(string description)
    {
        var mission = AddTimedMission("concert");
        mission.description = description;

        Assert.Equal(MissionActive.INVISIBLE, Model.GetMissionStatus(mission));
        // Asked a second time on purpose: a status can be queried repeatedly, and the single
        // warning below shows that the failure is not reported again.
        Assert.Equal(MissionActive.INVISIBLE, Model.GetMissionStatus(mission));
        Assert.False(Model.hasMissionContent(mission));
        Assert.Contains("'concert'", Assert.Single(Host.Log.Warnings));
    }

    [Fact]
    public void AnUnreadableOpenDateIsReportedAndKeepsNobodyOut()
    {
        // A mistake in the configuration must not lock players out, so an unreadable date sets no
        // limit. The empty closing date sets none either and adds no warning.
        Config.openDates = new AppOpenDates("pronto", "");

        Assert.True(Model.IsApplicationOpen());
        Assert.Contains("'pronto'", Assert.Single(Host.Log.Warnings));
    }

    [Fact]
    public void TheWatcherAnnouncesEachChangeOfStatusOnce()
    {
        AddMission("palace");
        AddTimedMission("concert");
        // Five seconds before the concert starts, so the wait of 20 seconds crosses 12:00 once and
        // goes on long enough to expose a repeated announcement.
        SetLocalTime("11:59:55");
        var changes = new List<(string, MissionActive)>();
        var watcher = new TemporalMissionsService { Active = true };
        watcher.OnTemporalMissionStatusChanged.Add(id => changes.Add((id, Model.GetMissionStatus(id))));

        Host.Wait(20);
        watcher.Active = false;
        // By 15:00 the concert would be AFTER_ACTIVE, but a watcher that has been switched off
        // must not announce it.
        SetLocalTime("15:00");
        Host.Wait(5);

        Assert.Equal([("concert", MissionActive.ACTIVE)], changes);
    }

    [Fact]
    public void AMissionTurnsGoldWithItsLastObjectiveHoweverOftenOneIsRepeated()
    {
        AddMission("palace", ObjectiveType.check_in, ObjectiveType.search_ar);
        // Has no objectives, so it adds nothing to the completed missions or to the treasure
        // total.
        AddMission("signpost");

        Complete("palace", ObjectiveType.check_in);
        // Completing the same objective twice must not stand in for the second one: two
        // completions of check_in leave search_ar open and the crown at NONE.
        Complete("palace", ObjectiveType.check_in);
        Assert.Equal((Crown.NONE, 0), (Model.GetCrown("palace"), Model.CountCompletedMissions()));
        Assert.True(Model.CanBeDoneObjectiveOfType("search_ar", "palace"));

        Complete("palace", ObjectiveType.search_ar);
        Assert.Equal((Crown.GOLD, 1), (Model.GetCrown("palace"), Model.CountCompletedMissions()));
        Assert.Equal((1, 1), (Model.GetFoundTreasures(), Model.GetTotalAmountTreasures()));
    }

    [Fact]
    public void ThePracticeMissionCountsForNothingAndLeavesNoTrace()
    {
        var palace = AddMission("palace", ObjectiveType.selfie);
        Complete("palace", ObjectiveType.selfie);
        // Shares the objectives of palace, so the completions can be told apart just by their
        // mission id.
        Model.AddFakeMission(
            new Mission { id = Mission.FAKE_MISSION_ID, missionObjectives = palace.missionObjectives });
        Complete(Mission.FAKE_MISSION_ID, ObjectiveType.selfie);

        Assert.True(Model.AllObjectivesDone(Mission.FAKE_MISSION_ID));
        Assert.Equal(1, Model.CountCompletedMissions());
        Assert.Equal([palace], Model.GetMissionsWithObjectives());

        // Cleaning up takes two steps: the first removes the mission from the model, the second
        // its completed objectives from the profile. The two checks below cover one step each.
        Model.RemoveFakeMission();
        UserDataUtils.CleanFakeMissionDoneObjectives(Profile);

        Assert.Equal(MissionActive.INVISIBLE, Model.GetMissionStatus(Mission.FAKE_MISSION_ID));
        Assert.Equal("palace", Assert.Single(Profile.objectivesCompleted).missionId);
    }

    /// <summary>
    /// A website counts by its url, so an object with an empty one is no content, while a single
    /// multimedia entry is enough.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{ "explanation": "", "website": { "url": "" } }""", false)]
    [InlineData("""{ "explanation": "Un palacio" }""", true)]
    [InlineData("""{ "explanation": "", "website": { "url": "https://ambrivo.example" } }""", true)]
    [InlineData("""{ "explanation": "", "multimediaContents": [ { "type": "image" } ] }""", true)]
    public void AMissionWithoutObjectivesHasContentIfItsDescriptionDoes(string description, bool expected) =>
        Assert.Equal(expected, Model.hasMissionContent(new Mission { description = description }));

    /// <summary>
    /// The major number decides before the minor one: 6.9 is accepted although its minor number is
    /// higher than that of 7.0. An equal version is accepted too.
    /// </summary>
    [Theory]
    [InlineData(6, 9, true)]
    [InlineData(7, 0, true)]
    [InlineData(7, 1, false)]
    [InlineData(8, 0, false)]
    public void AnExperienceCanDemandANewerClient(int major, int minor, bool accepted)
    {
        Config.minClientVersion = new Version(major, minor);

        Assert.Equal(accepted, Model.IsVersionValid());
    }

    /// <summary>
    /// The case ending in a newline guards the match at the end: in .NET regular expressions "$"
    /// also matches before a final newline, so a pattern relying on it would accept that address.
    /// </summary>
    [Theory]
    [InlineData("Ana.Ruiz+feria@mi-correo.EXAMPLE", true)]
    [InlineData("ana@correo.example\n", false)]
    [InlineData("ana@correo", false)]
    [InlineData("ana..ruiz@correo.example", false)]
    [InlineData("ana@-correo.example", false)]
    [InlineData(null, false)]
    public void AnEmailAddressMustMatchAsAWhole(string? address, bool valid) =>
        Assert.Equal(valid, Ambrivo.isEmailValid(address));

    [Fact]
    public void AMissingTextShowsItsKeyAndIsReportedOnRequest()
    {
        Assert.Equal("Reintentar", Model.GetText(Tfields.RETRY).Value);
        // Here the text may be missing: the key comes back in the same way, but no warning is
        // written, as the exact list at the end shows.
        Assert.Equal("Palacio", Model.GetText("Palacio", crashWhenNotFound: false).Value);
        Assert.Equal("POPUP_UPDATE_TITLE", Model.GetText(Tfields.POPUP_UPDATE_TITLE).Value);
        Assert.False(Model.ExistsText("retry"));
        Assert.Equal(["TextNotFound: Text 'POPUP_UPDATE_TITLE' does not exist"], Host.Log.Warnings);
    }

    /// <summary>
    /// Catalan uses the suffix "_vl". English has no file of its own here and falls back to "_es";
    /// poster has neither and keeps its path.
    /// </summary>
    [Theory]
    [InlineData("Catalan", "sign", "sign_vl")]
    [InlineData("English", "sign", "sign_es")]
    [InlineData("English", "poster", "poster")]
    public void AResourceFallsBackToSpanishAndThenToItself(string language, string path, string localized)
    {
        Host.Content.Add("sign_es.txt", "Salida");
        Host.Content.Add("sign_vl.txt", "Eixida");
        Model.appOptions.language = language;

        Assert.Equal(localized, Model.GetLocalizedResource(path));
    }

    /// <summary>
    /// Points are counted from the threshold below: 100 opens level 2 with 0 of 300 - 100 = 200
    /// points. There is no level past the last threshold, so 900 stays in level 3 with 900 - 300 =
    /// 600 points of 300. An empty table gives a span of 0, which matters to code that divides by
    /// it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 300, 600 }, 99, 1, 99, 100)]
    [InlineData(new[] { 100, 300, 600 }, 100, 2, 0, 200)]
    [InlineData(new[] { 100, 300, 600 }, 900, 3, 600, 300)]
    [InlineData(new[] { 100 }, 250, 1, 250, 100)]
    [InlineData(new int[0], 250, 1, 250, 0)]
    public void TheLevelFollowsFromTheScore(int[] thresholds, int score, int level, int gained, int span)
    {
        Config.levelTable = new LevelTable([.. thresholds]);

        var data = LevelUtils.FromScore(score);

        Assert.Equal((level, gained, span), (data.level, data.achievedLevelPoints, data.levelPoints));
    }

    [Fact]
    public void ASlidingAverageForgetsItsOldestSample()
    {
        // The window of two starts out filled with -30, so the first result is (-30 + 10) / 2 =
        // -10, followed by (10 + 20) / 2 = 15 and (20 + 40) / 2 = 30.
        var average = new SlidingAverage(2, -30);

        var smoothed = new float[] { 10, 20, 40 }.Select(sample =>
        {
            average.pushValue(sample);
            return average.GetSmoothedValue();
        });

        Assert.Equal([-10, 15, 30], smoothed.ToList());
    }
}
