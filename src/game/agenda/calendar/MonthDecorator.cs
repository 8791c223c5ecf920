/*
 * Lays the days of one month out over the week rows that the view already has, and joins the taps
 * of its cells into one signal. The constructor does all the placing; afterwards only the marks
 * are redrawn.
 */
namespace Game.Agendas;

/// <summary>A month as a grid of weeks that begin on Monday.</summary>
public sealed class MonthDecorator : ICalendarPage
{
    private const int DaysInWeek = 7;

    private readonly List<DayMonthDecorator> days = [];
    private readonly SignalR<DateTime> _onDayPressed = new();

    public MonthDecorator(AccesibleUI ui, DateTime month, IReadOnlySet<int> daysWithEvents)
    {
        (Ui, Date) = (ui, month.FirstOfMonth());
        // A month that starts on a Wednesday has position 3, so 2 empty cells. Its day 6 gives
        // DivRem(7, 7) = (1, 0), which is week_2/day_1, a Monday.
        var emptyCells = getDayPos(Date.DayOfWeek) - 1;
        for (var day = 1; day <= DateTime.DaysInMonth(Date.Year, Date.Month); day++)
        {
            var (week, weekday) = Math.DivRem(emptyCells + day - 1, DaysInWeek);
            var row = ui.Child($"week_{week + 1}");
            row.SetActive(true);
            var cell = new DayMonthDecorator(
                row.Child($"day_{weekday + 1}"), Date.AddDays(day - 1), daysWithEvents.Contains(day));
            cell.OnDayPressed.Add(_onDayPressed.Dispatch);
            days.Add(cell);
        }
    }

    public AccesibleUI Ui { get; }

    public DateTime Date { get; }

    public ISignalR<DateTime> OnDayPressed => _onDayPressed;

    /// <summary>From Monday, 1, to Sunday, 7.</summary>
    public static int getDayPos(DayOfWeek weekday) => weekday switch
    {
        DayOfWeek.Sunday => DaysInWeek,
        >= DayOfWeek.Monday and <= DayOfWeek.Saturday => (int)weekday,
        _ => throw new ArgumentException("Not valid day of week"),
    };

    /// <summary>
    /// Takes days of the month counted from 1; a number outside this month is out of the list's
    /// range and throws.
    /// </summary>
    public void UpdateDaysGraphic(params int[] daysToUpdate) =>
        Array.ForEach(daysToUpdate, day => days[day - 1].SetGraphic());
}
