/*
 * Runs the mission filters directly on missions held in memory, without a screen. Named adds a
 * mission whose id and name are the same, so events can refer to it by name. Kept passes the
 * model's whole list through a filter and joins the names that come back, which checks selection
 * and order in one comparison. Missions, events, clock and translations must therefore be set up
 * before Kept is called.
 */
namespace Tests.GameLayer;

public sealed class MissionFilterTests : ModelFixture
{
    [Fact]
    public void FiltersKeepTheirMissionsWithSponsorsFirstThenByExperienceAndName()
    {
        Named("Zoco", ObjectiveType.check_in).tags.Add("food");
        Named("Ábside", ObjectiveType.check_in).type = "temporary";
        Named("Torre", ObjectiveType.check_in, ObjectiveType.selfie).type = "Temporary";
        Named("Bar").sponsored = true;
        Complete("Zoco", ObjectiveType.check_in);
        Config.agenda.events.Add(new AgendaEvent { missionId = "Torre", missionTags = ["food"] });

        // Bar leads as a sponsor despite having no objectives, then Torre with two. Ábside and
        // Zoco tie with one each and go by name, where Á sorts as a letter A and not after Z.
        Assert.Equal("Bar Torre Ábside Zoco", Kept(new DefaultFilter()));
        // Sponsorship does not count here, so Bar drops to the end.
        Assert.Equal("Torre Ábside Zoco Bar", Kept(new MostXPFilter()));
        Assert.Equal("Zoco", Kept(new CompletedFilter()));
        // Bar has no objectives and appears neither here nor among the completed.
        Assert.Equal("Torre Ábside", Kept(new NotCompletedFilter()));
        // The type is compared with case, so Torre's "Temporary" does not make it temporary.
        Assert.Equal("Ábside", Kept(new TemporaryFilter()));
        Assert.Equal("Bar Torre Zoco", Kept(new NoTemporaryFilter()));
        // Zoco carries the tag itself, while Torre gets it through its event.
        Assert.Equal("Torre Zoco", Kept(new MissionTagFilter(new MissionTag("food", "Comida"))));
    }

    /// <summary>
    /// At 10:00 an event ending at 10:00 is over, but one ending at 10:01 is not. A start at 21:59
    /// lies within the twelve hours; 22:00, exactly twelve hours away, does not. An unreadable date
    /// drops the event without an error.
    /// </summary>
    [Theory]
    [InlineData("2027-05-14 09:00", "2027-05-14 10:00", "")]
    [InlineData("2027-05-14 09:00", "2027-05-14 10:01", "Torre")]
    [InlineData("2027-05-14 21:59", "2027-05-14 23:00", "Torre")]
    [InlineData("2027-05-14 22:00", "2027-05-14 23:00", "")]
    [InlineData("mañana", "2027-05-14 23:00", "")]
    public void AnEventIsUpcomingFromTwelveHoursBeforeItUntilItEnds(string start, string end, string kept)
    {
        SetLocalTime("10:00");
        Named("Torre");
        Config.agenda.events.Add(new AgendaEvent { missionId = "Torre", startDate = start, endDate = end });

        Assert.Equal(kept, Kept(new UpcomingEventFilter(12)));
    }

    /// <summary>
    /// " tow " matches the English "Tower", so outer spaces and case are ignored and part of a name
    /// is enough; "Torre" still matches although the visitor reads English.
    /// </summary>
    [Theory]
    [InlineData("Torre")]
    [InlineData(" tow ")]
    public void ANameMatchesInTheSourceLanguageAndInTheVisitors(string name)
    {
        Named("Torre");
        Named("Zoco");
        Translations.GameLanguage = "English";
        Translations.translations.texts.Add(new() { text = "Torre", translations = [new("English", "Tower")] });

        Assert.Equal("Torre", Kept(new MissionNameFilter(name)));
    }

    /// <summary>
    /// Plaça Major was added first but ranks last for "la plaza", as its first word is one letter
    /// off. "mayor plaza" drops Plaza Menor, so one matching word is not enough, while the short
    /// "la" is not required to match. The 32-letter word finds nothing even though a mission has
    /// that very name.
    /// </summary>
    [Theory]
    [InlineData("mueso", "Casa-Museo d'Àlba")]
    [InlineData("musa", "")]
    [InlineData("ALBA", "Casa-Museo d'Àlba")]
    [InlineData("castillo", "Castell")]
    [InlineData("la de", "")]
    [InlineData("la plaza", "Plaza Menor Plaza Mayor Plaça Major")]
    [InlineData("mayor plaza", "Plaza Mayor Plaça Major")]
    [InlineData("supercalifragilisticoespialidoso", "")]
    public void ASearchForgivesAccentsOrderAndSmallErrorsAndRanksByItsFirstWord(string text, string found)
    {
        string[] names =
        [
            "Plaça Major", "Plaza Menor", "Plaza Mayor", "Casa-Museo d'Àlba", "Castell",
            "Supercalifragilisticoespialidoso",
        ];
        Array.ForEach(names, name => Named(name));

        Assert.Equal(found, Kept(new MissionCustomSearchFilter(text)));
    }

    /// <summary>
    /// "bells palace" takes one word from the translated description and one from the translated
    /// name, so both are searched together. The results still carry the source names.
    /// </summary>
    [Theory]
    [InlineData("clock", "Palacio del Reloj")]
    [InlineData("bells palace", "Palacio del Reloj")]
    [InlineData("fountain", "Fuente de Burbujas")]
    public void ASearchFindsTheNameAndDescriptionInTheVisitorsLanguage(string text, string found)
    {
        Named("Palacio del Reloj").description = "Sus campanas dan las horas";
        Named("Fuente de Burbujas");
        Config.agenda.events.Add(new AgendaEvent { name = "Palacio del Reloj", description = "Sus campanas dan las horas" });
        Translations.GameLanguage = "English";
        Translations.translations.texts.AddRange(
        [
            new() { text = "Palacio del Reloj", translations = [new("English", "Clock Palace")] },
            new() { text = "Sus campanas dan las horas", translations = [new("English", "Its bells strike the hours")] },
            new() { text = "Fuente de Burbujas", translations = [new("English", "Bubble Fountain")] },
        ]);

        Assert.Equal(found, Kept(new MissionCustomSearchFilter(text)));
        var events = Host.Await(new MissionCustomSearchFilter(text).Filter(Config.agenda.events));
        // The only event is about the clock palace, so a search for the fountain finds no event.
        Assert.Equal(found == "Palacio del Reloj" ? 1 : 0, events.Count);
    }

    private static Mission Named(string name, params ObjectiveType[] objectives)
    {
        var mission = AddMission(name, objectives);
        mission.name = name;
        return mission;
    }

    /// <summary>
    /// The missions are listed at the moment of the call, so later additions are not seen.
    /// </summary>
    private string Kept(IMissionFilter filter) => string.Join(' ', Host.Await(filter.Filter(Model.MissionsList())));
}
