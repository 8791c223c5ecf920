namespace Game.Agendas;

/// <summary>A month or a day of the agenda's calendar.</summary>
public interface ICalendarPage
{
    AccesibleUI Ui { get; }

    /// <summary>The first day that it shows.</summary>
    DateTime Date { get; }
}
