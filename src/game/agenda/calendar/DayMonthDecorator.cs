/*
 * Writes the day's number into a calendar cell, draws its mark and passes taps on as a signal that
 * carries the day. The mark depends on the current date, so SetGraphic has to run again when the
 * date changes.
 */
namespace Game.Agendas;

/// <summary>One day of a month page, marked if it is today or has events.</summary>
public sealed class DayMonthDecorator
{
    private readonly Image image;
    private readonly bool dayWithEvents;
    private readonly SignalR<DateTime> _onDayPressed = new();

    public DayMonthDecorator(AccesibleUI ui, DateTime day, bool dayWithEvents)
    {
        (Day, this.dayWithEvents) = (day, dayWithEvents);
        image = ui.RequireComponent<Image>();
        ui.SetActive("Text", true);
        ui.SetText("Text", $"{day.Day}");
        SetGraphic();
        ui.AddOnClickOrTap(() => _onDayPressed.Dispatch(day));
    }

    public DateTime Day { get; }

    public ISignalR<DateTime> OnDayPressed => _onDayPressed;

    public void SetGraphic()
    {
        // Today is read afresh on each call, while dayWithEvents stays as given. A day that is
        // neither gets null, which turns the image off.
        var mark = (Day == AgendaDates.Today, dayWithEvents) switch
        {
            (true, true) => "event/shape_base_rombo_alpha",
            (true, false) => "event/shape_base_circle_alpha",
            (false, true) => "event/shape_base_rombo",
            _ => null,
        };
        image.Enabled = mark is not null;
        image.Sprite = mark is null ? null : PrefabFactory.Load<Sprite>(mark);
    }
}
