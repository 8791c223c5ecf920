/*
 * Builds the pages from the start dates of the events and keeps the title, the calendar's height
 * and the event list in step with the page in view. Decorate fills _pages in date order, and
 * GoToToday then picks one through horizontalSnap. Page changes come back through OnScreenChange,
 * which does the updating. The field _today holds the date that was last marked, until MarkToday
 * moves it on.
 */
namespace Game.Agendas;

// The month or day pages, which are made once and of which only the one in view and its neighbours are active.
public sealed partial class NewAgendaDecorator
{
    private const int PagesWithoutEvents = 3;
    private const float DayPageWidth = 400;
    private const float SecondsToResize = 0.2f;
    private const float SecondsBeforeLiftingCover = 0.2f;

    private readonly PagedView horizontalSnap;
    private readonly List<ICalendarPage> _pages = [];
    private int currentScreen = -1;
    private DateTime _today;

    private AccesibleUI PageHolder => ui.Child("monthScroll/Content");

    private void Decorate()
    {
        // Set first, because the page ranges below fall back on it when there are no events.
        _today = AgendaDates.Today;
        ui.After(SecondsBeforeLiftingCover).Done(LiftLoadingEvents);
        InitializeRows(loadingEvents);
        var starts = events.Select(entry => entry.StartDate).Order().ToList();
        if (view == AgendaView.Month)
        {
            _pages.AddRange(MonthsSpanning(starts).Select(CreateMonth));
        }
        else
        {
            horizontalSnap.PageWidth = DayPageWidth;
            _pages.AddRange(DaysSpanning(starts).Select(CreateDay));
        }

        ActivatePagesAround(0);
        horizontalSnap.PageChanged += OnScreenChange;
    }

    private IEnumerable<DateTime> MonthsSpanning(List<DateTime> starts)
    {
        var first = (starts is [] ? _today : starts[0].ListedDay()).FirstOfMonth();
        var months = Enumerable.InfiniteSequence(0, 1).Select(first.AddMonths);
        // The sequence of months has no end, so it must be cut here: after three months without
        // events, else after the month of the last start.
        return starts is [] ? months.Take(PagesWithoutEvents) : months.TakeWhile(month => month <= starts[^1]);
    }

    private IEnumerable<DateTime> DaysSpanning(List<DateTime> starts)
    {
        var first = starts is [] ? _today : starts[0];
        // Rounding up keeps the last day when its event starts earlier in the day than the first
        // one. From 20:00 on day 1 to 10:00 on day 3 is 1.58 days, so 2 + 1 = 3 pages.
        var count = starts is [] ? PagesWithoutEvents : (int)Math.Ceiling((starts[^1] - first).TotalDays) + 1;
        return Enumerable.Range(0, count).Select(index => first.Date.AddDays(index));
    }

    private ICalendarPage CreateMonth(DateTime month)
    {
        var page = new MonthDecorator(
            PrefabFactory.Instantiate("agenda/Month", PageHolder), month, DaysWithEvents(month));
        // The cover is shown only if ScrollTo found a row, since it is the end of a scroll that
        // hides it again.
        page.OnDayPressed.Add(day => EnableLoadingEvents(ScrollTo(day, animated: false)));
        return page;
    }

    private ICalendarPage CreateDay(DateTime day) =>
        new DayDecorator(PrefabFactory.Instantiate("agenda/Day", PageHolder), day);

    private HashSet<int> DaysWithEvents(DateTime month) =>
        [.. GetEventsOfMonth(month).Select(entry => entry.RowDate().ListedDay().Day)];

    private void GoToToday()
    {
        var wanted = view == AgendaView.Month ? _today.FirstOfMonth() : _today;
        // The number of earlier pages is the index of the first page not before the wanted date.
        // With three pages that all lie in the past, Min(3, 2) stays on the last.
        var index = Math.Min(_pages.Count(page => page.Date < wanted), _pages.Count - 1);
        // OnScreenChange ignores the page already in view, so its list is refreshed here, which
        // also scrolls back to today.
        if (view == AgendaView.Month && index == currentScreen && _pages[index].Date == wanted)
        {
            UpdateEventListWithMonth(wanted);
        }

        horizontalSnap.GoToPage(index);
    }

    private void OnScreenChange(int newScreen)
    {
        // Page changes made while the agenda is still hidden are dropped; Open calls this again
        // once it is active.
        if (!ui.activeSelf || newScreen == currentScreen)
        {
            return;
        }

        var page = _pages[newScreen];
        ActivatePagesAround(newScreen);
        FitCalendarTo(page, currentScreen < 0 ? 0 : SecondsToResize);
        currentScreen = newScreen;
        if (view == AgendaView.Month)
        {
            ui.SetText(Title, AgendaDates.MonthAndYear(page.Date));
            UpdateEventListWithMonth(page.Date);
        }
        else
        {
            ui.SetText(Title, "");
            UpdateEventListWithDay(page.Date);
        }
    }

    private void ActivatePagesAround(int middle)
    {
        foreach (var (index, page) in _pages.Index())
        {
            page.Ui.SetActive(Math.Abs(index - middle) < 2);
        }
    }

    /// <summary>Gives the list the room that a month of fewer weeks does not need.</summary>
    private void FitCalendarTo(ICalendarPage page, float seconds)
    {
        var calendar = horizontalSnap.Rect;
        var (from, to) = (calendar.Height, page.Ui.LayoutRect.PreferredLength(Axis.Vertical));
        Tween.Do(seconds, progress => calendar.Height = float.Lerp(from, to, progress));
    }

    /// <summary>Moves today's mark, in case the date has changed since the agenda was last open.</summary>
    private void MarkToday()
    {
        // Both the old and the new date are redrawn, so _today may only be replaced after the
        // loop. A date without a month page is skipped.
        foreach (var day in new[] { _today, AgendaDates.Today })
        {
            (_pages.Find(page => page.Date == day.FirstOfMonth()) as MonthDecorator)?.UpdateDaysGraphic(day.Day);
        }

        _today = AgendaDates.Today;
    }
}
