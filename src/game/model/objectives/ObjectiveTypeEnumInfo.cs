/*
 * Maps an objective type's name to what the client uses for it: an icon template, an analytics
 * event and a label key. Each public getter picks one element of the row that Find returns, so the
 * three values of a type stay together in one place. Texts walks the enum names through GetLabel
 * and leaves out a name that yields null.
 */
namespace Game.Model;

/// <summary>The icon, analytics event and label of each objective type; null for a name that is not a type's.</summary>
public static class ObjectiveTypeEnumInfo
{
    public static string? GetIconTemplate(ObjectiveType value) => GetIconTemplate(value.ToString());

    public static string? GetIconTemplate(string? name) => Find(name)?.IconTemplate;

    public static string? GetAnalyticsEvent(string? name) => Find(name)?.AnalyticsEvent;

    public static Tfields? GetLabel(string? name) => Find(name)?.Label;

    /// <summary>
    /// The match is exact and case-sensitive: "selfie" finds its row, while "Selfie", an empty
    /// string or null reaches the last arm and gives null.
    /// </summary>
    private static (string IconTemplate, string AnalyticsEvent, Tfields Label)? Find(string? name) => name switch
    {
        nameof(ObjectiveType.check_in) => ("objective_icon_check", "CHECK_IN", Tfields.VISIT),
        nameof(ObjectiveType.selfie) => ("objective_icon_selfie", "SELFIE", Tfields.SELFIE),
        nameof(ObjectiveType.play_ar) => ("objective_icon_ra", "PLAY", Tfields.PLAY),
        nameof(ObjectiveType.quiz_dataextraction) => ("objective_icon_sticker", "QUIZ", Tfields.QUIZ),
        nameof(ObjectiveType.search_ar) => ("objective_icon_ra_search", "SEARCH_RA", Tfields.SEARCH_AR),
        nameof(ObjectiveType.search_image) => ("objective_icon_search", "SEARCH_IMAGE", Tfields.SEARCH_IMAGE),
        nameof(ObjectiveType.trivial) => ("objective_icon_quiz_trivial", "TRIVIAL", Tfields.TRIVIAL),
        _ => null,
    };
}
