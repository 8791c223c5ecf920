/*
 * Fills the time-related parts of the dialog: the label that opens the list of agenda events, and
 * the opening window and start time of a time-limited mission. Decorate calls InitializeEventLabel
 * and InitializeAvailability once while the body is being filled, and the latter hands converted
 * times on to ShowWindow and ShowStartTime. What is shown is a reading of the model at that
 * moment, so a mission that opens later does not redraw these parts by itself.
 */
namespace Game.Missions;

// When things happen at the mission: its agenda events, and the hours of a time-limited one.
public sealed partial class GeneralMissionDecorator
{
    private const string EventLabel = "mission_UI_event_notification";
    private const string Availability = "time_available";
    private const string StartTime = "mission_info/time";

    private bool IsTemporary => mission.type == Ambrivo.MISSION_TEMPORARY;

    private static string HourOf(DateTime local) => DateText.Format(local, "HH:mm");

    /// <summary>
    /// Month first for English, day first for other languages: 5 March 2024 gives "03-05-2024" or
    /// "05-03-2024".
    /// </summary>
    private static string DayOf(DateTime local) =>
        DateText.Format(local, Model.appOptions.language == "English" ? "MM-dd-yyyy" : "dd-MM-yyyy");

    // The only event of a time-limited mission is the mission itself, and shows as its start time.
    private void InitializeEventLabel()
    {
        var events = Model.GetEvents(mission.id);
        // A time-limited mission needs two events before the label appears, another mission needs
        // one. The title still counts the whole list, so two events read as 2 in both cases.
        content.SetActive(EventLabel, events.Count > (IsTemporary ? 1 : 0));
        var title = Model.GetText(Tfields.AVAILABLE_EVENTS).Value.Replace("%N", $"{events.Count}");
        content.SetText($"{EventLabel}/title", title);
        content.OnTap(EventLabel, () => ShowEventList(events));
    }

    /// <summary>
    /// The dialog's controls stay off from here until the list reports that it has closed. The list
    /// is registered with BackButtonCloser for the same span, and both are undone in one handler;
    /// the dialog may be gone by then, hence the check before enabling.
    /// </summary>
    private void ShowEventList(List<AgendaEvent> events)
    {
        DisableButtons();
        var view = PrefabFactory.Instantiate("event/event_list", overRoot);
        var list = new EventListDecorator(view, overRoot, events, mission, profile.name);
        BackButtonCloser.Add(list);
        list.OnGoToMapPressed.Add(_ => GoToMap());
        list.OnWindowClosed.Add(() =>
        {
            BackButtonCloser.Remove(list);
            ui.IfAlive(EnableButtons);
        });
        list.Show();
    }

    private void InitializeAvailability()
    {
        // A time-limited mission without a schedule is treated like an ordinary one: both blocks
        // are hidden and the lock text is left as it was.
        if (!IsTemporary || mission.Schedule is not { } schedule)
        {
            content.SetActive(Availability, false);
            content.SetActive(StartTime, false);
            return;
        }

        var start = DateText.ToLocal(schedule.ActiveStart);
        var isActive = Model.GetMissionStatus(mission.id) == MissionActive.ACTIVE;
        content.SetActive(Availability, !isActive);
        // Inside the window only distance can keep the visitor out, outside it the hour does.
        // Decorate runs this after InitializeObjectives, so the text chosen here is the later one.
        var lockReason = isActive ? Tfields.YOU_NEED_TO_BE_NEAR : Tfields.YOU_NEED_TO_BE_ON_TIME;
        content.SetText($"{Objectives}/unlock/Text", lockReason);
        ShowWindow(start, DateText.ToLocal(schedule.ActiveEnd));
        ShowStartTime(start);
    }

    // "%DATE" goes last, because the other two date marks begin with it.
    private void ShowWindow(DateTime start, DateTime end)
    {
        content.SetColor($"{Availability}/base", Colors.uiPrimaryColor);
        // A translation with the single mark "%DATE" gets the opening day, one with both numbered
        // marks gets the two ends of the window.
        content.SetText($"{Availability}/title", Model.GetText(Tfields.AVAILABLE).Value
            .Replace("%HORA1", HourOf(start))
            .Replace("%HORA2", HourOf(end))
            .Replace("%DATE1", DayOf(start))
            .Replace("%DATE2", DayOf(end))
            .Replace("%DATE", DayOf(start)));
    }

    private void ShowStartTime(DateTime missionStart)
    {
        // The list pattern matches exactly one event. With none or several there is no single hour
        // to prefer, and the start of the mission's window is used.
        var eventStart = Model.GetEvents(mission.id) is [var only] ? only.StartDate : (DateTime?)null;
        var start = eventStart ?? missionStart;
        var day = DayOf(start);
        // Comparing a missing hour gives false, so a time taken from the window is not called
        // dawn. If dawnHours were 6, an event at 02:00 would be, and one at 06:00 would not.
        var isAtDawn = eventStart?.Hour < Model.config.agenda.dawnHours;

        var block = content.Child(StartTime);
        block.SetText("start_hour", HourOf(start));
        block.SetText("start_day", isAtDawn ? Model.GetText(Tfields.DAWN_OF).value.Replace("%N", day) : day);
        content.SetColor(StartTime, Colors.uiSecondaryColor);
        block.SetColor("division", Colors.uiSecondaryColor);
        block.SetColor("start_hour", Colors.textPrimaryColor);
        block.SetColor("start_day", Colors.textPrimaryColor);
    }
}
