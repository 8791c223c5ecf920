/*
 * Checks the small rules that the model's data depends on: reading dates, filling gaps in JSON
 * replies, writing records, announcing mode changes and translating texts. Modes, listeners and
 * translations are reached through static members, so each test sets up what it needs while its
 * own TestHost is alive. Expected JSON is compared as whole strings, so field order and extra
 * fields matter too.
 */
using System.Globalization;

namespace Tests.GameLayer.Model;

public sealed class RecordTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Local time here is two hours ahead of UTC: midnight at +01:00 is 23:00 UTC the day before
    /// and 01:00 local. Slashed dates put the month first, and without an offset they are local, so
    /// 12:30 becomes 10:30 UTC. The earliest date stays as it is, since DateTime cannot hold
    /// anything before it.
    /// </summary>
    [Theory]
    [InlineData("03/14/2017 00:00 +01:00", "2017-03-14 01:00", "2017-03-13 23:00")]
    [InlineData("2019-05-13T05:00:00.000Z", "2019-05-13 07:00", "2019-05-13 05:00")]
    [InlineData("03/04/2017 12:30:00", "2017-03-04 12:30", "2017-03-04 10:30")]
    [InlineData("0001-01-01T00:00:00", "0001-01-01 00:00", "0001-01-01 00:00")]
    public void DatesReadTheSameOnADayFirstDevice(string text, string local, string universal)
    {
        var culture = CultureInfo.CurrentCulture;
        // A day-first culture would read "03/04/2017" as 3 April; the parser must ignore it and
        // give 4 March.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        try
        {
            Assert.True(DateText.TryParseInstant(text, out var instant));
            Assert.Equal(universal, DateText.Format(instant.UtcDateTime, "yyyy-MM-dd HH:mm"));
            Assert.Equal(local, DateText.Format(DateText.ParseLocal(text), "yyyy-MM-dd HH:mm"));
        }
        finally
        {
            // Restored even when a check fails, so the changed culture does not leak into code
            // that runs later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Null and absent fields end up alike: lists and strings are empty, and nested objects exist
    /// with their defaults. Callers can thus read config.agenda.viewType or a nested clusterConfig
    /// without checking for null.
    /// </summary>
    [Fact]
    public void WhatAReplyLeavesOutOrNullsIsEmpty()
    {
        var mission = Json.Parse<Mission>("""{ "id": "m", "tags": null, "image3D": null }""");
        var profile = Json.Parse<ExperienceProfile>("""{ "name": "Ana", "email": null, "giftsReceived": null }""");
        var config = Json.Parse<ExperienceConfig>("""{ "agenda": null, "map2DConfig": {} }""");

        Assert.Empty(mission.tags.Concat(mission.objectiveTypes));
        Assert.Equal(("", "", "Ana"), (mission.image3D, profile.email, profile.name));
        Assert.Empty(profile.giftsReceived);
        Assert.Empty(config.beacons.beaconsInfo);
        Assert.Equal("Month", config.agenda.viewType);
        Assert.False(config.map2DConfig.clusterConfig.clusterEnabled);
    }

    [Fact]
    public void RecordsAreWrittenWithTheirFieldsAlone()
    {
        var entry = new AgendaEvent("e", "2027-05-14", "", "Fuegos", "", "", "", "", true, null)
        {
            eventType = AgendaEventType.END_PERIOD,
        };
        // Read before writing on purpose: the parsed date must not turn up in the JSON.
        _ = entry.StartDate;

        // The literal is split for reading only; ReplaceLineEndings joins it into one line. The
        // event type is written as its number, and missing tags as an empty list.
        Assert.Equal(
            """
            {"id":"e","startDate":"2027-05-14","endDate":"","name":"Fuegos","description":"","address":"",
            "missionId":"","missionTags":[],"imageUrl":"","highlighted":true,"eventType":2,"website":null}
            """.ReplaceLineEndings(""),
            Json.Write(entry));
        // The constructor got no date, yet one is written, in this slashed format.
        Assert.Equal(
            """{"notRemindAgain":true,"lastTimeDisabled":"2027/05/14 12:00:00"}""",
            Json.Write(new NotificationsRemindConfig(notRemindAgain: true)));
        Assert.Equal("""{"value":"Hola"}""", Json.Write(new GameText("Hola")));
    }

    [Fact]
    public void OnlyAChangeOfModeIsBroadcast()
    {
        var modes = new List<GameMode>();
        Broadcaster.AddListener<GameMode>("CHANGED_TO_MODE", modes.Add);

        // Nothing is broadcast for this assignment, so AGENDA must already be the mode when the
        // test starts; the second GAME below is silent for the same reason.
        GameState.CurrentMode = GameMode.AGENDA;
        GameState.CurrentMode = GameMode.GAME;
        GameState.CurrentMode = GameMode.GAME;

        Assert.Equal([GameMode.GAME], modes);
    }

    /// <summary>
    /// Spanish returns the source text and not the stored "Buenas", and Basque falls back to
    /// English. For "Adiós" the first Catalan entry is empty, so English is used and "Adéu" is not
    /// reached. Of the two "Gracias" entries the first counts, though it has no translations.
    /// Lookup respects case, so "hola" is unknown.
    /// </summary>
    [Theory]
    [InlineData("Catalan", "Hola", "Bon dia")]
    [InlineData("Spanish", "Hola", "Hola")]
    [InlineData("Basque", "Hola", "Hello")]
    [InlineData("Catalan", "Adiós", "Goodbye")]
    [InlineData("Catalan", "Gracias", "Gracias")]
    [InlineData("Catalan", "hola", "hola")]
    public void ATextFallsBackToEnglishAndThenToItself(string language, string source, string shown)
    {
        Translations.GameLanguage = language;
        Translations.LoadTranslationData(Json.Parse<TranslationEntries>("""
            { "texts": [
              { "text": "Hola", "translations": [
                { "language": "Spanish", "text": "Buenas" },
                { "language": "English", "text": "Hello" },
                { "language": "Catalan", "text": "Bon dia" } ] },
              { "text": "Adiós", "translations": [
                { "language": "Catalan", "text": "" },
                { "language": "Catalan", "text": "Adéu" },
                { "language": "English", "text": "Goodbye" } ] },
              { "text": "Gracias" },
              { "text": "Gracias", "translations": [ { "language": "Catalan", "text": "Gràcies" } ] } ] }
            """));

        Assert.Equal(shown, new GameText(source).Value);
    }

    /// <summary>
    /// Only doubled braces change. Text such as "{0}" or a stray brace, on which string.Format
    /// without arguments would throw, has to pass through untouched.
    /// </summary>
    [Theory]
    [InlineData("{{nivel}}", "{nivel}")]
    [InlineData("Hola, {0}", "Hola, {0}")]
    [InlineData(":-} {", ":-} {")]
    public void ATextPrintsWithSingleBracesWhateverItHolds(string source, string printed) =>
        Assert.Equal(printed, new GameText(source).ToString());
}
