namespace Game.Model;

/// <summary>The instants at which a time-limited mission appears, opens, closes and disappears.</summary>
public sealed record MissionSchedule(
    DateTimeOffset VisibleStart,
    DateTimeOffset ActiveStart,
    DateTimeOffset ActiveEnd,
    DateTimeOffset VisibleEnd)
{
    /// <summary>The schedule of a description, or null when one of its four dates cannot be read.</summary>
    public static MissionSchedule? Of(TemporalMissionDescription description) =>
        DateText.TryParseInstant(description.visibleStartDate, out var visibleStart)
        && DateText.TryParseInstant(description.activeStartDate, out var activeStart)
        && DateText.TryParseInstant(description.activeEndDate, out var activeEnd)
        && DateText.TryParseInstant(description.visibleEndDate, out var visibleEnd)
            ? new MissionSchedule(visibleStart, activeStart, activeEnd, visibleEnd)
            : null;

    public MissionActive StatusAt(DateTimeOffset now) =>
        now < VisibleStart ? MissionActive.INVISIBLE
        : now < ActiveStart ? MissionActive.BEFORE_ACTIVE
        : now < ActiveEnd ? MissionActive.ACTIVE
        : now < VisibleEnd ? MissionActive.AFTER_ACTIVE
        : MissionActive.INVISIBLE;
}
