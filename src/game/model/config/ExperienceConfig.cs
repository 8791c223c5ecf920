namespace Game.Model;

/// <summary>Everything that makes one experience differ from another, as its back end delivers it.</summary>
/// <remarks>
/// What a reply leaves out is empty. The members that start as null are those whose absence <c>CrashValidator</c>
/// reports and repairs before the model takes the configuration, so no other reader sees them null.
/// </remarks>
public class ExperienceConfig
{
    public AppOpenDates openDates = new();
    public MapBounds mapBounds = new();
    public AppTexts texts = new();
    public List<MissionTag> missionTags = [];
    public List<Trophy> trophies = [];

    /// <summary>A <see cref="LocationProviders"/> name.</summary>
    public string locationProviderType = "";

    /// <summary>An <see cref="Environments3D"/> name.</summary>
    public string environment3DType = "";

    public PrizesConfig prizesConfig = new();
    public Version minClientVersion = new();
    public LevelTable levelTable = new();
    public AppColors appColors = new();
    public AppFilters appFilters = new();
    public string sponsorsImageUrl = "";
    public Agenda agenda = new();
    public ProfileConfig profileConfig = new();
    public List<Sticker> stickers = [];
    public List<Quiz> questions = [];
    public List<QuizSticker> stickerQuestions = [];

    /// <summary>The app's store page.</summary>
    public string marketUrl = "";

    public List<string> languages = [];
    public ARGameConfig arGameConfig = null!;

    /// <summary>How many items the tutorial places around the visitor.</summary>
    public int initialCollectible;

    public CollectableConfig collectableConfig = null!;
    public ScaleConfig scaleConfig = null!;
    public string privacyPolicyUrl = "";
    public SocialConfig socialConfig = null!;

    /// <summary>Also decides whether share cards show their store badge.</summary>
    public bool showLoadingBar;

    public ExperienceBeaconData beacons = new();
    public Map2DConfig map2DConfig = null!;

    /// <summary>Where the visitor starts, and is placed while outside the map bounds.</summary>
    public Location initialPlayerLocation = new();

    public string fakeMissionImageURL = "";
    public PersonalDataConfig personalDataConfig = new();
    public MissionDistanceConfig missionDistanceConfig = null!;

    /// <summary>Also the folder in which templates are looked for first.</summary>
    public string name = "";

    public List<AssetBundleConfig> assetBundles = [];
    public TicketContestConfig contestConfig = null!;
    public List<Trivial> trivials = [];

    public ExperienceConfig() { }

    public ExperienceConfig(
        string name,
        AppOpenDates openDates,
        MapBounds mapBounds,
        Location initialPlayerLocation,
        AppTexts texts,
        List<MissionTag> missionTags,
        List<Trophy> trophies,
        string locationProviderType,
        string environment3DType,
        PrizesConfig prizesConfig,
        Version minClientVersion,
        LevelTable levelTable,
        AppColors appColors,
        AppFilters appFilters,
        string sponsorsImageUrl,
        Agenda agenda,
        ProfileConfig profileConfig,
        List<Sticker> stickers,
        List<Quiz> questions,
        List<QuizSticker> stickerQuestions,
        string marketUrl,
        List<string> languages,
        ARGameConfig arGameConfig,
        int initialCollectible,
        CollectableConfig collectableConfig,
        ScaleConfig scaleConfig,
        string privacyPolicyUrl,
        SocialConfig socialConfig,
        ExperienceBeaconData beacons,
        Map2DConfig map2DConfig,
        string fakeMissionImageURL,
        PersonalDataConfig personalDataConfig,
        MissionDistanceConfig missionDistanceConfig,
        List<AssetBundleConfig> assetBundles,
        TicketContestConfig contestConfig,
        List<Trivial> trivials,
        bool showLoadingBar)
    {
        this.name = name;
        this.openDates = openDates;
        this.mapBounds = mapBounds;
        this.initialPlayerLocation = initialPlayerLocation;
        this.texts = texts;
        this.missionTags = missionTags;
        this.trophies = trophies;
        this.locationProviderType = locationProviderType;
        this.environment3DType = environment3DType;
        this.prizesConfig = prizesConfig;
        this.minClientVersion = minClientVersion;
        this.levelTable = levelTable;
        this.appColors = appColors;
        this.appFilters = appFilters;
        this.sponsorsImageUrl = sponsorsImageUrl;
        this.agenda = agenda;
        this.profileConfig = profileConfig;
        this.stickers = stickers;
        this.questions = questions;
        this.stickerQuestions = stickerQuestions;
        this.marketUrl = marketUrl;
        this.languages = languages;
        this.arGameConfig = arGameConfig;
        this.initialCollectible = initialCollectible;
        this.collectableConfig = collectableConfig;
        this.scaleConfig = scaleConfig;
        this.privacyPolicyUrl = privacyPolicyUrl;
        this.socialConfig = socialConfig;
        this.beacons = beacons;
        this.map2DConfig = map2DConfig;
        this.fakeMissionImageURL = fakeMissionImageURL;
        this.personalDataConfig = personalDataConfig;
        this.missionDistanceConfig = missionDistanceConfig;
        this.assetBundles = assetBundles;
        this.contestConfig = contestConfig;
        this.trivials = trivials;
        this.showLoadingBar = showLoadingBar;
    }
}
