/*
 * Passes a mission when at least one of its events is upcoming, and keeps the given order instead
 * of applying the default one.
 */
namespace Game.Missions;

/// <summary>Keeps the missions with an event that is running, or starts within some hours.</summary>
public class UpcomingEventFilter(int maxHours) : IMissionFilter
{
    public virtual Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.FindAll(mission => Ambrivo.model.GetEvents(mission.id).Exists(IsUpcoming)));

    public string GetDescription() => Ambrivo.model.GetText(Tfields.UPCOMING_EVENT_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Event;

    /// <summary>
    /// With 12 hours at 10:00, an event that starts at 21:59 counts and one at 22:00 does not. A
    /// start or end date that can't be parsed rules the event out.
    /// </summary>
    private bool IsUpcoming(AgendaEvent entry)
    {
        var now = DateText.ToLocal(Platform.Current.Clock.Now);
        return DateText.TryParseLocal(entry.startDate, out var start) && start < now.AddHours(maxHours)
            && DateText.TryParseLocal(entry.endDate, out var end) && end > now;
    }
}
