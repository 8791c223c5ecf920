namespace Game.Agendas;

/// <summary>A scrolling list of events in the order of their dates, with a header above each day.</summary>
/// <param name="dateOf">The date by which a row is sorted and put under a header.</param>
public abstract class EventRows(AccesibleUI ui, Func<AgendaEvent, DateTime> dateOf)
    : ClickableScrollContainer<AgendaEvent>
{
    private const int LiveRows = 12;

    protected readonly AccesibleUI ui = ui;
    protected readonly SignalR<AgendaEvent> onGoToMapPressed = new();

    private List<AgendaEvent> sortedListEvents = [];

    /// <summary>The visitor wants to see where an event takes place.</summary>
    public ISignalR<AgendaEvent> OnGoToMapPressed => onGoToMapPressed;

    public AccesibleUI Ui() => ui;

    /// <summary>The first row that starts on that day or later, or -1.</summary>
    public int GetIndexOfFirstEventOfDay(DateTime day) =>
        sortedListEvents.FindIndex(entry => entry.StartDate.ListedDay() >= day);

    protected abstract void ShowEvent(AgendaEvent agendaEvent);

    /// <param name="loading">The cover that hides the rows while they jump to a day.</param>
    protected void InitializeRows(AccesibleUI loading)
    {
        var content = ui.Child("dayScroll/day_content");
        InitializeDinamycScroll(
            ui.Child<ScrollView>("dayScroll"),
            LiveRows,
            (entry, index) => PoolUI(entry, index, PrefabFactory.Instantiate("event/event_item", content)),
            ShowEvent,
            poolCallback: PoolUI);
        dynamicScroll.OnScrolledTo.Add(() => loading.SetActive(false));
    }

    protected void ShowRows(IEnumerable<AgendaEvent> entries, bool scrollToTop)
    {
        sortedListEvents = [.. entries.OrderBy(dateOf)];
        dynamicScroll.UpdateDataItems(sortedListEvents, scrollToTop);
    }

    /// <returns>False when no row starts on that day or later; the list then stays where it is.</returns>
    protected bool ScrollTo(DateTime day, bool animated)
    {
        var index = GetIndexOfFirstEventOfDay(day);
        dynamicScroll.GoToItem(index, animated);
        return index >= 0;
    }

    private NewAgendaEventDecorator PoolUI(AgendaEvent entry, int index, AccesibleUI view)
    {
        var previous = sortedListEvents.ElementAtOrDefault(index - 1);
        var next = sortedListEvents.ElementAtOrDefault(index + 1);
        return new NewAgendaEventDecorator(
            view,
            showHeader: previous is null || dateOf(previous).ListedDay() != dateOf(entry).ListedDay(),
            showSeparator: next is null || next.StartDate.ListedDay() == entry.StartDate.ListedDay(),
            entry);
    }
}
