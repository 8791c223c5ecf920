/*
 * Fills a row view, new or reused, for one event. EventRows.PoolUI makes a new decorator each time
 * and works out the header and separator from the neighbouring rows. Whatever differs between
 * events must be set here in every case, or a reused view would still show the previous event's.
 */
namespace Game.Agendas;

/// <summary>The row of one event: its time, name and place, under a day header if it is the day's first.</summary>
public sealed class NewAgendaEventDecorator : ClickableScrollElement
{
    private const string DayHeader = "DaySeparation";

    private readonly AccesibleUI ui;

    public NewAgendaEventDecorator(AccesibleUI ui, bool showHeader, bool showSeparator, AgendaEvent agendaEvent)
    {
        this.ui = ui;
        var colors = Ambrivo.model.config.appColors;
        ui.SetActive(DayHeader, showHeader);
        ui.SetColor(DayHeader, colors.toolbarColor);
        DecorateDayHeader(agendaEvent.RowDate().ListedDay(), ui.Child(DayHeader));

        var row = ui.Child("Event");
        // A reused view still has the handlers of its earlier event, which would answer taps as
        // well.
        row.RemoveAllEvents();
        row.Paint(colors.textPrimaryColor, "name", "time");
        row.SetColor("address", colors.textSecondaryColor);
        row.SetColor("right", colors.uiSecondaryColor);
        row.SetActive("focused", agendaEvent.highlighted);
        row.SetActive("division", showSeparator);
        row.SetText("address", new GameText(agendaEvent.Address));

        // For 20:00 to 22:30, the start of a period shows 20:00, its end 22:30, and other events
        // 20:00 - 22:30.
        var (time, prefix) = agendaEvent.eventType switch
        {
            AgendaEventType.START_PERIOD => (AgendaDates.Time(agendaEvent.StartDate), Prefix(Tfields.EVENT_START_TEXT)),
            AgendaEventType.END_PERIOD => (AgendaDates.Time(agendaEvent.EndDate), Prefix(Tfields.EVENT_END_TEXT)),
            _ => (AgendaDates.Hours(agendaEvent), ""),
        };
        row.SetText("time", time);
        row.SetText("name", prefix + new GameText(agendaEvent.Name).Value);
        Initialize(row);
    }

    /// <summary>
    /// Writes the day as given, so the caller applies ListedDay first.
    /// </summary>
    public static void DecorateDayHeader(DateTime day, AccesibleUI dayHeader) => dayHeader.SetText(
        "Text", $"{AgendaDates.WeekdayName(day)} {day.Day} - {AgendaDates.MonthName(day)} - {day.Year}");

    public override AccesibleUI Ui() => ui;

    private static string Prefix(Tfields key) => $"{Ambrivo.model.GetText(key).Value}: ";
}
