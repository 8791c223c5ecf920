namespace Game.Agendas;

/// <summary>The calendar: a page for each month or each day, above the events of the page in view.</summary>
public sealed partial class NewAgendaDecorator : EventRows
{
    private const float SecondsBeforeBuilding = 0.1f;
    private const float SecondsBeforeScrollingToToday = 0.2f;
    private const string Title = "header/title";

    private static readonly Tfields[] Weekdays =
    [
        Tfields.MONDAY, Tfields.TUESDAY, Tfields.WEDNESDAY, Tfields.THURSDAY, Tfields.FRIDAY, Tfields.SATURDAY,
        Tfields.SUNDAY,
    ];

    private readonly Signal onClosed = new();
    private readonly AccesibleUI rootOverlay;
    private readonly AccesibleUI loadingEvents;
    private readonly GUIAnimGroup group;
    private readonly List<AgendaEvent> events;
    private readonly AgendaView view;
    private readonly string titleShare;
    private readonly Promise intializationPromise;
    private AccesibleUI? noEvents;
    private bool _isOpen;

    /// <param name="titleShare">The player's name, for the share cards.</param>
    public NewAgendaDecorator(AccesibleUI ui, AccesibleUI rootOverlay, Agenda agenda, string titleShare)
        : base(ui, AgendaDates.RowDate)
    {
        (this.rootOverlay, this.titleShare, events) = (rootOverlay, titleShare, agenda.events);
        view = agenda.viewType == nameof(AgendaView.Day) ? AgendaView.Day : AgendaView.Month;
        group = GUIAnimGroup.Create(ui);
        horizontalSnap = ui.Child<PagedView>("monthScroll");
        intializationPromise = ui.After(SecondsBeforeBuilding).Then(Decorate).Then(GoToToday);
        ui.SetActive(false);
        DecorateHeader();
        loadingEvents = PrefabFactory.Instantiate("agenda/loading_events", ui.Child("dayScroll"));
        EnableLoadingEvents(false);
    }

    /// <summary>The visitor has closed the agenda with its own button.</summary>
    public ISignal OnClosed => onClosed;

    public Promise Open()
    {
        _isOpen = true;
        return intializationPromise.Then(() =>
        {
            EnableLoadingEvents(false);
            ui.SetActive(true);
            OnScreenChange(horizontalSnap.CurrentPage);
            MarkToday();
            return group.MoveAllIn();
        });
    }

    public Promise Close()
    {
        _isOpen = false;

        // It may have been opened again by the time it has moved out.
        return group.MoveAllOut().Then(() => ui.SetActive(_isOpen && ui.activeSelf));
    }

    public void CloseWindow()
    {
        if (_isOpen)
        {
            Close();
            onClosed.Dispatch();
        }
    }

    protected override void ShowEvent(AgendaEvent agendaEvent) =>
        EventDialogDecorator.Open(rootOverlay, agendaEvent, titleShare).OnGoToMapPressed.Add(onGoToMapPressed.Dispatch);

    private void DecorateHeader()
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("header/today", Tfields.TODAY);
        ui.OnTap("header/today", GoToToday);
        ui.OnTap("header/backButton", CloseWindow);
        ui.Paint(colors.toolbarColor, "header", "days");
        ui.SetColor("monthScroll", colors.uiPrimaryColor);
        ui.SetActive("days", view == AgendaView.Month);
        if (view == AgendaView.Month)
        {
            foreach (var (index, weekday) in Weekdays.Select(Ambrivo.model.GetText).Index())
            {
                ui.SetText($"days/day_{index + 1}", string.Concat(weekday.Value.Take(1)).ToUpperInvariant());
            }

            ui.Paint(colors.textSecondaryColor, "days/day_6", "days/day_7");
        }
    }

    // The list grows and shrinks with the month above it, so the cover is laid over it afresh each time.
    private void EnableLoadingEvents(bool shown)
    {
        if (shown && loadingEvents.SceneNode.Parent == ui.SceneNode)
        {
            loadingEvents.PlaceOver(ui.Child("dayScroll"));
        }

        loadingEvents.SetActive(shown);
    }

    /// <summary>Makes the cover a child of the screen itself, rather than of the list.</summary>
    private void LiftLoadingEvents()
    {
        loadingEvents.PlaceOver(ui.Child("dayScroll"));
        loadingEvents.SceneNode.SetParent(ui.SceneNode);
    }

    private List<AgendaEvent> GetEventsOfMonth(DateTime month) =>
        events.FindAll(entry => entry.RowDate().ListedDay().FirstOfMonth() == month);

    private void UpdateEventListWithMonth(DateTime month)
    {
        UpdateEventList(GetEventsOfMonth(month));
        if (month == _today.FirstOfMonth())
        {
            ui.After(SecondsBeforeScrollingToToday).Done(() => ScrollTo(_today, animated: true));
        }
    }

    // A day page goes by the calendar: the small hours are on their own date.
    private void UpdateEventListWithDay(DateTime day) =>
        UpdateEventList(events.FindAll(entry => entry.RowDate().Date == day));

    private void UpdateEventList(List<AgendaEvent> entries)
    {
        ShowRows(entries, scrollToTop: true);
        EnableLoadingEvents(false);
        noEvents?.Destroy();
        noEvents = entries.Count == 0 ? PrefabFactory.Instantiate("agenda/NoEvents", ui.Child("dayScroll")) : null;
        noEvents?.SetText("text", Tfields.NO_EVENTS);
    }
}
