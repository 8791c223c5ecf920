/*
 * Builds the demo's configuration from two files: demo/config supplies the single settings, and
 * demo/collections the agenda, stickers, quiz stickers, prizes and trophies. The static properties
 * serve those lists from the shared Collections value, so they can be used without constructing a
 * configuration. Links, the starting place, texts, filters and levels come from other classes or
 * files.
 */
namespace Game.Editions;

/// <summary>The configuration of the demo, and the lists with which it fills the gaps of a downloaded one.</summary>
public sealed class DemoExperienceConfig : ExperienceConfig
{
    private static readonly RunLocal<ExperienceConfig> Collections = new(ReadCollections);

    public DemoExperienceConfig() : this(EditionFile.Read<ExperienceConfig>("demo/config")) { }

    /// <summary>
    /// Arguments are matched by position, so their order must follow the base constructor's. Where
    /// another source is named here, such as DemoAgenda or EditionSettings.DemoStart, whatever
    /// demo/config holds for that setting is ignored; of its socialConfig only the hashtag is used,
    /// and it must be present.
    /// </summary>
    private DemoExperienceConfig(ExperienceConfig file) : base(
        file.name, file.openDates, file.mapBounds, EditionSettings.DemoStart, DemoAppTexts.Texts, file.missionTags,
        DemoTrophies, file.locationProviderType, file.environment3DType, DemoPrices, file.minClientVersion,
        getSomeLevelTable(), file.appColors, AppFilters.AllFilters, file.sponsorsImageUrl, DemoAgenda,
        file.profileConfig, DemoStickers, file.questions, DemoQuizStickers, file.marketUrl, file.languages,
        file.arGameConfig, file.initialCollectible, file.collectableConfig, file.scaleConfig,
        EditionSettings.PrivacyPolicy, new SocialConfig(EditionSettings.SocialPage, file.socialConfig.hashtag),
        file.beacons, file.map2DConfig, file.fakeMissionImageURL, file.personalDataConfig, file.missionDistanceConfig,
        file.assetBundles, file.contestConfig, file.trivials, file.showLoadingBar)
    {
    }

    /// <summary>The ids of the prizes in <see cref="DemoPrices"/>.</summary>
    public enum DemoHotPrizes
    {
        OFFERT,
        DISCOUNT,
        FREE,
    }

    public static List<QuizSticker> DemoQuizStickers => Collections.Value.stickerQuestions;

    public static List<Sticker> DemoStickers => Collections.Value.stickers;

    /// <summary>Its events are scattered around the moment of first use, so the demo's agenda is never stale.</summary>
    public static Agenda DemoAgenda => Collections.Value.agenda;

    public static PrizesConfig DemoPrices => Collections.Value.prizesConfig;

    public static List<Trophy> DemoTrophies => Collections.Value.trophies;

    public static AgendaEvent GenerateEvent(
        string name, string description, string address, string missionId, string imageUrl, bool highlighted) =>
        Ambrivo.model.GenerateEvent(name, description, address, missionId, imageUrl, highlighted);

    /// <summary>
    /// Parses the file again on each call, so callers get separate tables.
    /// </summary>
    public static LevelTable getSomeLevelTable() => EditionFile.Read<LevelTable>("editions/levels");

    private static ExperienceConfig ReadCollections()
    {
        var collections = EditionFile.Read<ExperienceConfig>("demo/collections");
        // Just these six values of an entry are handed on; the model makes the event from them.
        // Ambrivo.model must therefore be set before any of the lists is first used, even the
        // stickers or trophies, since they all come from this one read.
        collections.agenda.events = collections.agenda.events.ConvertAll(entry => GenerateEvent(
            entry.name, entry.description, entry.address, entry.missionId, entry.imageUrl, entry.highlighted));
        return collections;
    }
}
