/*
 * Offers filters as plain strings; the built-in list takes them from Filter with nameof, so
 * renaming an enum member changes the text here too.
 */
namespace Game.Model;

/// <summary>The mission filters that an experience offers, in order.</summary>
public sealed class AppFilters(List<string> filters)
{
    /// <summary>
    /// The list order is its own: no_temporary precedes temporary here, the reverse of their order
    /// in Filter.
    /// </summary>
    private static readonly RunLocal<AppFilters> All = new(() => new AppFilters(
    [
        nameof(Filter.none),
        nameof(Filter.most_rated),
        nameof(Filter.not_completed),
        nameof(Filter.completed),
        nameof(Filter.most_xp),
        nameof(Filter.close_to_me),
        nameof(Filter.mission_tag),
        nameof(Filter.no_temporary),
        nameof(Filter.temporary),
        nameof(Filter.upcoming_event),
    ]));

    /// <summary><see cref="Filter"/> names.</summary>
    public List<string> filters = filters;

    public AppFilters() : this([]) { }

    public static AppFilters AllFilters => All.Value;
}
