/*
 * Checks that the content of each experience fits together: links lead to pictures, ids to
 * existing entries, screens to texts, and texts to translations. Load supplies configuration and
 * missions, built in code for the demo and Oradune and parsed from the test back end's JSON for
 * the samples. Most tests then gather ids or texts with LINQ and look each one up in the model,
 * the asset store or a translation table. The test host has to live as long as the back end, whose
 * clock it provides.
 */
using System.Text.RegularExpressions;
using Tests.Backend;

namespace Tests.GameLayer.Editions;

/// <summary>Checks that the built-in experiences and the test back end's samples are whole.</summary>
public sealed partial class BuiltInContentTests : IDisposable
{
    private const string Demo = "demo";
    private const string Oradune = "oradune";

    private readonly TestHost _host = new();
    private readonly Lazy<BackendServer> _backend;

    /// <summary>
    /// Lazy, so tests that load only the demo or Oradune never start a server.
    /// </summary>
    public BuiltInContentTests() => _backend = new(() => new BackendServer(() => _host.Clock.Now));

    public static TheoryData<string> Experiences => [Demo, Oradune, "town", "venue"];

    /// <summary>
    /// Finds links inside serialised JSON: "content:a/b.svg" yields a/b.svg. A quote ends the path,
    /// and so does a backslash, because JSON nested in a string has its quotes escaped.
    /// </summary>
    [GeneratedRegex(@"content:(?<path>[^""\\]+)")]
    private static partial Regex ContentLink { get; }

    [GeneratedRegex("%[A-Z0-9]+")]
    private static partial Regex Placeholder { get; }

    public void Dispose()
    {
        // Reading Value here would start a server just to dispose of it. The server goes before
        // the host because its clock delegate reads the host's clock.
        if (_backend.IsValueCreated)
        {
            _backend.Value.Dispose();
        }

        _host.Dispose();
    }

    [Theory]
    [MemberData(nameof(Experiences))]
    public void AnExperienceIsOpenAndNeedsNoRepair(string id)
    {
        var (config, missions) = Load(id);

        CrashValidator.ValidateConfig(config);
        var model = Ambrivo.model.withConfig(config);
        model.RewriteEvents(config.agenda.events);

        Assert.True(model.IsApplicationOpen());
        Assert.True(model.IsVersionValid());
        Assert.Distinct(missions);
        Assert.All(missions, mission => mission.Description<GeneralMissionDescription>());
        Assert.All(missions.Where(mission => mission.type == "temporary"), mission => Assert.NotNull(mission.Schedule));
        // Comes last so that warnings from validation, event rewriting and the parsing of
        // descriptions all count.
        Assert.Empty(_host.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Experiences))]
    public void EveryPictureOfAnExperienceShipsWithTheGame(string id)
    {
        var (config, missions) = Load(id);
        var markers = missions.SelectMany(mission => new[] { mission.image2D, mission.image3D });
        // The gold variants are derived from the marker links and so have to be built here: x.svg
        // becomes x_gold.svg. A link without .svg stays as it is.
        var goldMarkers = markers.Select(link => link.Replace(".svg", "_gold.svg"));
        var everything = Json.Write(config) + Json.Write(missions) + Json.Write(goldMarkers.ToList());

        // A sticker's imagePrefab is either a web address, which is skipped, or a bare name that
        // is looked up under stickers/.
        var pictures = ContentLink.Matches(everything).Select(link => link.Groups["path"].Value)
            .Concat(config.stickers.Where(sticker => !HttpUtils.IsValidUrl(sticker.imagePrefab))
                .Select(sticker => $"stickers/{sticker.imagePrefab}"));

        Assert.All(pictures.Distinct(), path => Assert.NotNull(AssetStore.BuiltIn.Load<Sprite>(path)));
        // A trophy needs more than a loadable prefab: the shown object must have a child called
        // "color".
        Assert.All(config.trophies,
            trophy => Assert.NotNull(_host.Show($"trophies/{trophy.imagePrefab}").Find("color")));
    }

    [Theory]
    [MemberData(nameof(Experiences))]
    public void EveryQuestionOfAnExperienceCanBeAsked(string id)
    {
        var (config, missions) = Load(id);
        var model = Ambrivo.model.withConfig(config);

        // Exactly one answer may be correct. A trivia question that cannot be found becomes an
        // empty list and fails as well.
        Assert.All(missions.Where(mission => mission.objectiveTypes.Contains("trivial")),
            mission => Assert.Single(model.GetTrivial(mission)?.answers ?? [], answer => answer.isCorrect));
        Assert.All(config.stickerQuestions.SelectMany(question => question.stickersId),
            stickerId => Assert.NotNull(model.GetSticker(stickerId)));
        // An answer with an empty nextQuestionId has no follow-up, so there is nothing to look up.
        Assert.All(config.questions.SelectMany(quiz => quiz.answers).Where(answer => answer.nextQuestionId != ""),
            answer => Assert.NotNull(model.GetQuestion(answer.nextQuestionId)));
    }

    [Theory]
    [InlineData(Demo)]
    [InlineData("town")]
    [InlineData("venue")]
    public void EventsTakePlaceAtMissionsThatExist(string id)
    {
        var (config, missions) = Load(id);

        var places = config.agenda.events.Select(entry => entry.missionId).Where(missionId => missionId != "");

        // Without this check, an agenda with no places would pass the next line without testing
        // anything.
        Assert.NotEmpty(places);
        Assert.Empty(places.Except(missions.Select(mission => mission.id)));
    }

    [Theory]
    [MemberData(nameof(Experiences))]
    public void NoScreenOfAnExperienceLacksAText(string id)
    {
        var (config, missions) = Load(id);
        var model = Ambrivo.model.withConfig(config);
        var characters = missions.SelectMany(mission => mission.informationTags).Append("introduction");

        // Each text key needs an entry unless the pattern exempts it, and each character tag needs
        // its own: "introduction" requires character_introduction.
        var needed = Enum.GetNames<Tfields>().Where(key => !ShownByNoScreen().IsMatch(key))
            .Concat(characters.Select(tag => $"character_{tag}"));

        Assert.All(needed, key => Assert.True(model.ExistsText(key), key));
        // This key must stay absent, unlike the others, because a text under it would take the
        // place of the link to the rules.
        Assert.False(model.ExistsText(nameof(Tfields.CONTEST_RULES_EXPLANATION)), "It would replace the rules link");
    }

    /// <summary>
    /// Opening time and client version are judged separately: needs-update is OPEN and still
    /// refuses this client.
    /// </summary>
    [Theory]
    [InlineData("not-yet-open", AppOpenStatus.TOO_EARLY, true)]
    [InlineData("over", AppOpenStatus.TOO_LATE, true)]
    [InlineData("needs-update", AppOpenStatus.OPEN, false)]
    public void TheTownsVariantsAreWhatTheirNamesSay(string id, AppOpenStatus status, bool acceptsThisClient)
    {
        var model = Ambrivo.model.withConfig(Load(id).Config);

        Assert.Equal((status, acceptsThisClient), (model.OpenStatus(), model.IsVersionValid()));
    }

    [Fact]
    public void TheTownHasEveryObjectiveTypeAndATimedMissionInEachPhase()
    {
        var missions = Load("town").Missions;

        Assert.Empty(Enum.GetNames<ObjectiveType>().Except(missions.SelectMany(mission => mission.objectiveTypes)));
        // The comparison is ordered and complete, so the town must have exactly three temporary
        // missions, listed as active, upcoming and past.
        Assert.Equal(
            [MissionActive.ACTIVE, MissionActive.BEFORE_ACTIVE, MissionActive.AFTER_ACTIVE],
            missions.Where(mission => mission.type == "temporary").Select(Ambrivo.model.GetMissionStatus));
    }

    [Fact]
    public void TheTownServesItsSponsorsAndABundleWithItsStoryAndABadge()
    {
        var config = Load("town").Config;

        // The configured url is only a stem; the platform's suffix, here _desktop, has to be
        // appended before the download.
        var bundle = AssetBundle.FromZip(Download($"{Assert.Single(config.assetBundles).url}_desktop"));

        Assert.NotNull(Texture.Decode(Download(config.sponsorsImageUrl)));
        Assert.Equal("garza", Assert.Single(bundle.LoadAll<StoryConfiguration>("story/config")).tag);
        Assert.NotNull(bundle.Load<Template>("trophies/trophy_levelup_01")?.Instantiate(_host.Canvas));
    }

    [Fact]
    public void TheTownsTranslationsMatchItsTextsAndKeepTheirPlaceholders()
    {
        var (config, missions) = Load("town");
        var months = Enumerable.Range(1, 12).Select(month => AgendaDates.MonthName(new DateTime(2030, month, 1)));
        // Parsed and written again so that the directory's texts are escaped in the same way as
        // the rest of the searched text.
        var directory = Json.Write(Json.Parse<Folder>(_backend.Value.Experience("town").Directory.ToJsonString()));
        var everything = Json.Write(config) + Json.Write(missions) + directory + string.Join(' ', months);

        var table = Json.Parse<TranslationEntries>(_backend.Value.Experience("town").Translations.ToJsonString());

        Assert.NotEmpty(table.texts ?? []);
        Assert.All(table.texts ?? [], entry =>
        {
            // The entry is serialised too, and its outer quotes trimmed, because the searched text
            // is JSON: a line break appears there as an escape sequence.
            Assert.Contains(Json.Write(entry.text).Trim('"'), everything);
            Assert.Equal(Placeholders(entry.text), Placeholders(entry.GetTranslation("English")));
        });

        // A word or a name, such as "Selfie", may be the same in both languages.
        var sentences = config.texts.texts.Select(row => row.text.value).Where(text => text.Split(' ').Length > 2);
        Assert.Empty(sentences.Except((table.texts ?? []).Select(entry => entry.text)));
    }

    [Fact]
    public void TheDemosTranslationsMatchItsWordsAndKeepTheirPlaceholders()
    {
        var (config, missions) = Load(Demo);
        var prizes = config.prizesConfig.prizes;
        // Plain wordings, without JSON escapes. They serve twice: as extra text in which table
        // entries may be found, and as the list of sentences that need a translation.
        string[] words =
        [
            .. config.texts.texts.Select(row => row.text.value),
            .. missions.Select(mission => mission.name),
            .. missions.Select(mission => mission.Description<GeneralMissionDescription>()?.explanation ?? ""),
            .. config.trophies.SelectMany(trophy => new[] { trophy.name, trophy.description }),
            .. prizes.SelectMany(prize => prize.conditions.Append(prize.title)).Select(text => text.value),
            .. config.agenda.events.SelectMany(entry => new[] { entry.name, entry.description }),
            .. Enumerable.Range(1, 12).Select(month => AgendaDates.MonthName(new DateTime(2030, month, 1))),
        ];

        var table = DemoTranslations.Read().texts;

        Assert.All(table, entry =>
        {
            // The line breaks between the words stop an entry from matching across the end of one
            // wording and the start of the next.
            Assert.Contains(entry.text, Json.Write(config) + Json.Write(missions) + string.Join('\n', words));
            Assert.Equal(Placeholders(entry.text), Placeholders(entry.GetTranslation("English")));
        });

        // A word or a name may be the same in both languages, and a few wordings stand in every language.
        string[] untranslated = ["Ranking Rate", "¡Oh wait!"];
        var sentences = words.Where(text => text.Split(' ').Length > 2).Except(untranslated);
        Assert.Empty(sentences.Except(table.Select(entry => entry.text)));
        // Keeps the exceptions honest: once one of them gets a translation, it has to leave the
        // list.
        Assert.DoesNotContain(table, entry => untranslated.Contains(entry.text));
    }

    [Fact]
    public void TheFakeEditionsTranslationsCoverItsInterfaceInCatalanAndKeepTheirPlaceholders()
    {
        var config = Load(Oradune).Config;

        var table = _host.Await(new OraduneFakeApi().GetTranslations()).texts;

        // Empty translations are skipped, since they have no placeholders to compare.
        Assert.All(table, entry => Assert.All(
            entry.translations.Where(translation => translation.text != ""),
            translation => Assert.Equal(Placeholders(entry.text), Placeholders(translation.text))));
        var sentences = config.texts.texts.Select(row => row.text.value).Where(text => text.Split(' ').Length > 2);
        var inCatalan = table.Where(entry => entry.HasTranslation("Catalan")).Select(entry => entry.text);

        // A place's name stays as it is, and the legal terms have no Catalan wording.
        Assert.Equal(
            ["Centro La Gaviota"],
            sentences.Except(inCatalan).Where(text => !text.StartsWith("1. ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first group exempts whole families by prefix, while the other two match complete names
    /// only: NAME is exempt, but a longer key that starts with NAME is not.
    /// </summary>
    [GeneratedRegex("^(CONTACT_|HOUR_|VIRTUAL_|WEBVIEW_)|^(NAME|BASQUE|CONTINUE|APPLE_BET_POLICY|DATA_POLICY_REJECT)$"
        + "|^(TRIVIAL_RESULT_TEXT|CONTEST_RULES_EXPLANATION)$")]
    private static partial Regex ShownByNoScreen();

    /// <summary>
    /// Sorted, so a translation may reorder placeholders ("%1 %2" equals "%2 %1") but may not drop,
    /// add or repeat one.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Blocks until the bytes arrive; an error status throws and so fails the test.
    /// </summary>
    private static byte[] Download(string url)
    {
        using var client = new System.Net.Http.HttpClient();
        return client.GetByteArrayAsync(url).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The samples go through the game's own JSON parser, so loading one also checks that its
    /// configuration and missions can be parsed.
    /// </summary>
    private (ExperienceConfig Config, List<Mission> Missions) Load(string id)
    {
        if (id == Demo)
        {
            return (new DemoExperienceConfig(), new DemoMissions().GetDemoMissions());
        }

        if (id == Oradune)
        {
            return (_host.Await(new OraduneFakeApi().GetExperienceConfig()), new FakeMissions().GetFakeMissions());
        }

        var sample = _backend.Value.Experience(id);
        return (
            Json.Parse<ExperienceConfig>(sample.Config.ToJsonString()),
            Json.Parse<MissionCollection>(sample.Missions.ToJsonString()).missions);
    }
}
