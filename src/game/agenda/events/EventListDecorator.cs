/*
 * Lists a mission's events by start date and brings today's into view. Show raises the loading
 * cover, fills the rows and starts the scroll whose end lowers the cover. Opening an event
 * switches the list's input off, and the dialog's OnClosed switches it on again. Close runs once
 * and ends by destroying the UI.
 */
namespace Game.Agendas;

/// <summary>The events of one mission, opened at today's.</summary>
public sealed class EventListDecorator : EventRows, IClosable
{
    private const string TodayButton = "top_bar/today";
    private const string BackButton = "top_bar/Button";

    private readonly Signal onWindowClosed = new();
    private readonly AccesibleUI rootOverlay;
    private readonly AccesibleUI loading;
    private readonly List<AgendaEvent> _events;
    private readonly string titleShare;
    private bool _isClosing;

    /// <param name="titleShare">The player's name, for the share cards.</param>
    public EventListDecorator(
        AccesibleUI ui, AccesibleUI rootOverlay, List<AgendaEvent> events, Mission mission, string titleShare)
        : base(ui, entry => entry.StartDate)
    {
        (this.rootOverlay, _events, this.titleShare) = (rootOverlay, events, titleShare);
        loading = ui.Child("dayScroll/loading_opaque");
        InitializeRows(loading);
        ui.SetText("top_bar/base/title", About(Tfields.EVENT_LIST_TITLE));
        ui.SetText($"{TodayButton}/title", About(Tfields.TODAY));
        var toolbarColor = Ambrivo.model.config.appColors.toolbarColor;
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), toolbarColor);
        ui.SetColor(TodayButton, toolbarColor);
        ui.OnTap(TodayButton, GoToToday);
        ui.OnTap(BackButton, Close);

        string About(Tfields key) => Ambrivo.model.GetText(key).Value.Replace("%N", Ambrivo.model.GetMissionName(mission));
    }

    /// <summary>The list has moved out and is about to be destroyed.</summary>
    public ISignal OnWindowClosed => onWindowClosed;

    public Promise Show()
    {
        ui.SetActive(true);
        loading.SetActive(true);
        UpdateEventList();
        return ui.MoveAllIn();
    }

    public void Close()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        DisableEvents();
        // Listeners are told before the UI is destroyed, so they can still use it.
        ui.MoveAllOut().Done(() =>
        {
            onWindowClosed.Dispatch();
            ui.Destroy();
        });
    }

    public void UpdateEventList()
    {
        // There is no need to go to the top, as GoToToday sets the position right after.
        ShowRows(_events, scrollToTop: false);
        GoToToday();
    }

    public void GoToToday()
    {
        // When all events start before today no scroll will arrive to lower the cover, so it is
        // lowered here.
        if (!ScrollTo(AgendaDates.Today, animated: true))
        {
            loading.SetActive(false);
        }
    }

    public void DisableEvents() => ui.SetEvents(false, "dayScroll", TodayButton, BackButton);

    public void EnableEvents()
    {
        // A dialog can report its closing after the list has begun to close; the list must then
        // stay without input while it moves out.
        if (!_isClosing)
        {
            ui.Child("dayScroll").EnableEvents();
            ui.Child(TodayButton).EnableEvents(children: false);
            ui.Child(BackButton).EnableEvents(children: false);
        }
    }

    protected override void ShowEvent(AgendaEvent agendaEvent)
    {
        var dialog = EventDialogDecorator.Open(rootOverlay, agendaEvent, titleShare);
        DisableEvents();
        dialog.OnClosed.Add(EnableEvents);
        // Close sets _isClosing before the dialog dispatches OnClosed, so EnableEvents then does
        // nothing.
        dialog.OnGoToMapPressed.Add(chosen =>
        {
            Close();
            onGoToMapPressed.Dispatch(chosen);
        });
    }
}
