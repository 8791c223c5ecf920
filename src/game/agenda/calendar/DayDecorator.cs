/*
 * Fills the number, weekday and month labels of a day page once, on construction, and keeps the
 * day for finding the page.
 */
namespace Game.Agendas;

/// <summary>A day as a page of its own.</summary>
public sealed class DayDecorator : ICalendarPage
{
    public DayDecorator(AccesibleUI ui, DateTime day)
    {
        (Ui, Date) = (ui, day);
        ui.SetText("Number", $"{day.Day}");
        ui.SetText("Day", AgendaDates.WeekdayName(day));
        ui.SetText("Year", AgendaDates.MonthAndYear(day));
    }

    public AccesibleUI Ui { get; }

    public DateTime Date { get; }
}
