/*
 * Repairs a freshly received configuration section by section and strips unusable entries from
 * lists, reporting each removal and nearly every replacement through CrashReporter. ValidateConfig
 * takes replacements from the configuration in Ambrivo.model, so it has to run while the model
 * still holds a usable one. A replaced section is the same object as the model's, not a copy, so a
 * later change to one shows in both. ValidateProfileData looks prizes up in the model as it stands
 * at the call, so the prizes must be there first.
 */
namespace Game.Server;

/// <summary>Checks content from the back end, reporting and repairing what would otherwise stop the game.</summary>
public static partial class CrashValidator
{
    private const string ConfigTag = "ExperienceConfig";

    /// <summary>Repairs the configuration in place, from the one that the central model holds until now.</summary>
    public static void ValidateConfig(ExperienceConfig experienceConfig)
    {
        var (config, defaults) = (experienceConfig, Ambrivo.model.config);
        ValidateFilters(config.appFilters.filters);
        // The list itself must exist; only an empty one is filled.
        if (config.languages.Count == 0)
        {
            config.languages.Add(Repair("Experience does not have any language active", Translations.DefaultLanguage));
        }

        // The right side of ??= runs only when the left is null, so a section that is present
        // causes no report.
        config.collectableConfig ??=
            Repair("Experience does not have the collectable config", defaults.collectableConfig);
        config.arGameConfig ??= Repair("Experience does not have the AR game config", defaults.arGameConfig);
        // These three go through methods of their own because a section that is present can still
        // lack single values.
        config.socialConfig = ValidateSocial(config.socialConfig, defaults.socialConfig);
        config.scaleConfig = ValidateScale(config.scaleConfig, defaults.scaleConfig);
        config.map2DConfig = ValidateMap2D(config.map2DConfig, defaults.map2DConfig);
        config.missionDistanceConfig ??=
            Repair("Experience does not have the mission distance config config", defaults.missionDistanceConfig);
        // A bundle's URL has no default to fall back on, so the entry is dropped instead of
        // repaired.
        RemoveAndReport(
            config.assetBundles,
            bundle => string.IsNullOrEmpty(bundle.url),
            ConfigTag,
            _ => "Experience has an asset bundle without URL");
        config.contestConfig ??= Repair("Experience does not have its contest config", defaults.contestConfig);
    }

    /// <summary>Takes out the gifts that name no prize of the configuration.</summary>
    public static void ValidateProfileData(ExperienceProfile profile) => RemoveAndReport(
        profile.giftsReceived,
        gift => Ambrivo.model.GetPrizeConfig(gift.id) is null,
        "ExperienceProfile",
        gift => $"GiveGift '{gift.id}' is not an existing prize");

    private static void ValidateFilters(List<string> filters)
    {
        // Enum.IsDefined compares a string with the member names, case included: "none" passes,
        // while "None" or a number written as text is removed.
        RemoveAndReport(
            filters,
            name => !Enum.IsDefined(typeof(Filter), name),
            ConfigTag,
            name => $"Filter '{name}' does not exist");
        // Has to follow the removal, which may itself have emptied the list.
        if (filters.Count == 0)
        {
            filters.Add(Repair("Experience does not have any valid filter active", nameof(Filter.none)));
        }
    }

    private static SocialConfig ValidateSocial(SocialConfig? social, SocialConfig defaults)
    {
        if (social is null)
        {
            return Repair("Experience social config is empty", defaults);
        }

        social.hashtag ??= Repair("Experience hashtag is empty", defaults.hashtag);
        social.facebookUrl ??= Repair("Experience facebook url is empty", defaults.facebookUrl);
        return social;
    }

    private static ScaleConfig ValidateScale(ScaleConfig? scale, ScaleConfig defaults)
    {
        if (scale is null)
        {
            return Repair("Experience  does not have the scale config", defaults);
        }

        // CharacterCreator multiplies the avatar's scale by this factor, so 0 would shrink the
        // avatar to nothing.
        if (scale.scaleFactor == 0)
        {
            scale.scaleFactor = Repair("Scale factor has to be greather than 0", defaults.scaleFactor);
        }

        if (scale.missionScaleFactor == 0)
        {
            scale.missionScaleFactor =
                Repair("Mission scale factor has to be greather than 0", defaults.missionScaleFactor);
        }

        return scale;
    }

    private static Map2DConfig ValidateMap2D(Map2DConfig? map, Map2DConfig defaults)
    {
        if (map is null)
        {
            return Repair("Experience  does not have the map 2D config", defaults);
        }

        // Gets a fresh object, unlike the sections that are shared with the defaults.
        map.clusterConfig ??= Repair("Experience  does not have the cluster config", new ClusterConfig());
        // Replaced without a report.
        map.infoPointScales ??= [];
        return map;
    }

    /// <summary>
    /// Hands the replacement back so that reporting and assigning fit in one expression; call it
    /// only where the value is known to be bad, since it reports unconditionally.
    /// </summary>
    private static T Repair<T>(string message, T replacement)
    {
        CrashReporter.reporter.ReportError(ConfigTag, message);
        return replacement;
    }

    private static void RemoveAndReport<T>(List<T> items, Predicate<T> isBad, string tag, Func<T, string> message)
    {
        // Reports come before the removal, while the bad items can still be found. The test runs
        // twice on each item, so it must answer the same both times, or the reports and the
        // removals would differ.
        items.FindAll(isBad).ForEach(item => CrashReporter.reporter.ReportError(tag, message(item)));
        items.RemoveAll(isBad);
    }
}
