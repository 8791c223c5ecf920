namespace Game.Agendas;

/// <summary>How the agenda files and writes its dates, all in local time.</summary>
public static class AgendaDates
{
    // Spelt out here, so that they do not depend on the languages the machine has installed.
    private static readonly string[] Months =
    [
        "Enero", "Febrero", "Marzo", "Abril", "Mayo", "Junio",
        "Julio", "Agosto", "Septiembre", "Octubre", "Noviembre", "Diciembre",
    ];

    private static readonly string[] WeekdaysFromSunday =
        ["Domingo", "Lunes", "Martes", "Miércoles", "Jueves", "Viernes", "Sábado"];

    public static DateTime Today => Platform.Current.Clock.Now.Date;

    /// <summary>The moment that an entry stands for: its end if it closes a period, else its start.</summary>
    public static DateTime RowDate(this AgendaEvent entry) =>
        entry.eventType == AgendaEventType.END_PERIOD ? entry.EndDate : entry.StartDate;

    /// <summary>The day under which a moment is listed; the small hours belong to the evening before.</summary>
    public static DateTime ListedDay(this DateTime moment) => Ambrivo.model.GetCompensatedDate(moment).Date;

    public static DateTime FirstOfMonth(this DateTime date) => new(date.Year, date.Month, 1);

    public static string MonthName(DateTime date) => new GameText(Months[date.Month - 1]).Value;

    public static string WeekdayName(DateTime date) => new GameText(WeekdaysFromSunday[(int)date.DayOfWeek]).Value;

    public static string MonthAndYear(DateTime date) => $"{MonthName(date)} {date.Year}";

    public static string Time(DateTime moment) => DateText.Format(moment, "H:mm");

    public static string Hours(AgendaEvent entry) => $"{Time(entry.StartDate)} - {Time(entry.EndDate)}";

    /// <summary>The date, saying so if the moment lies in its small hours.</summary>
    public static string DawnForm(DateTime moment)
    {
        var date = DateText.Format(moment, "d/M/yyyy");
        return moment.Hour < Ambrivo.model.config.agenda.dawnHours
            ? Ambrivo.model.GetText(Tfields.DAWN_OF).value.Replace("%N", date)
            : date;
    }
}
