/*
 * Shows one event and manages the dialog from its opening to its destruction. The constructor
 * fills every part from the event; Open then moves the dialog in and connects it to
 * BackButtonCloser and the back button. Close takes it out of BackButtonCloser, dispatches
 * OnClosed, and destroys the UI once it has moved out. A wish to see the map is only passed on as
 * a signal, for the opener to act on.
 */
namespace Game.Agendas;

/// <summary>One event in full, with the ways to its website, to its place on the map and to sharing it.</summary>
public sealed class EventDialogDecorator : IClosable
{
    private const string ShareButton = "top_bar/share_button";
    private const string MapButton = "map_UI_widget";
    private const string Picture = "top_container/image_container";
    private const string Place = "top_container/place";
    private const string Date = "top_container/date/title";
    private const string Hour = "top_container/hour";
    private const string Name = "bottom_container/name/title";
    private const string Description = "bottom_container/description";
    private const string WebsiteLink = "bottom_container/website";

    private readonly Signal onBackPressed = new();
    private readonly Signal onClosed = new();
    private readonly SignalR<AgendaEvent> onGoToMapPressed = new();
    private readonly AccesibleUI ui;
    private readonly AccesibleUI content;
    private readonly string titleShare;
    private WWWImageDecorator? wwwImageDecorator;
    private bool _isClosing;

    public EventDialogDecorator(AccesibleUI ui, AgendaEvent agenda, string usernameShare)
    {
        (this.ui, AgendaEvent, titleShare) = (ui, agenda, usernameShare);
        // The methods called below read AgendaEvent and content, so both have to be set before
        // them.
        content = ui.Child("scroll_content/content");
        ui.SetUpTopBar(Tfields.EVENT, onBackPressed.Dispatch);
        ApplyColors();
        content.SetActive(Place, agenda.Address != "");
        content.SetText($"{Place}/title", new GameText(agenda.Address));
        content.SetText(Name, new GameText(agenda.Name));
        content.SetActive(Description, agenda.Description != "");
        content.SetText(Description, new GameText(agenda.Description));
        ShowDates();
        ShowMapButton();
        ShowPicture();
        ShowWebsite();
    }

    public AgendaEvent AgendaEvent { get; }

    public ISignal OnBackPressed => onBackPressed;

    /// <summary>The dialog is starting to close.</summary>
    public ISignal OnClosed => onClosed;

    public ISignalR<AgendaEvent> OnGoToMapPressed => onGoToMapPressed;

    /// <summary>Shows an event in a new dialog that its back button and the back key close.</summary>
    public static EventDialogDecorator Open(AccesibleUI root, AgendaEvent agendaEvent, string usernameShare)
    {
        var dialog = new EventDialogDecorator(
            PrefabFactory.Instantiate("event/event_dialog", root), agendaEvent, usernameShare);
        dialog.Show();
        BackButtonCloser.Add(dialog);
        dialog.OnBackPressed.Add(dialog.Close);
        return dialog;
    }

    public AccesibleUI Ui() => ui;

    public Promise Show()
    {
        // Interaction is off while the dialog moves and must be turned on again in the callback,
        // or input would stay blocked.
        InteractionSystem.DisableInteraction();
        return ui.MoveAllIn().Then(() =>
        {
            InteractionSystem.EnableInteraction();
            // Connected only after the move, so sharing cannot start while the dialog is still
            // coming in.
            ui.OnTap(ShareButton, () => ShareEvent(AgendaEvent));
        });
    }

    /// <summary>
    /// Only moves the dialog out; the signal, the clean-up and the destruction belong to Close.
    /// </summary>
    public Promise Hide() => ui.MoveAllOut();

    public void Close()
    {
        // The back button and the map button both lead here, so a second call must not dispatch
        // OnClosed or destroy the UI again.
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        BackButtonCloser.Remove(this);
        InteractionSystem.DisableInteraction();
        onClosed.Dispatch();
        wwwImageDecorator?.Cancel();
        Hide().Done(() =>
        {
            InteractionSystem.EnableInteraction();
            ui.Destroy();
        });
    }

    public void ShareEvent(AgendaEvent agendaEvent)
    {
        var button = ui.Child<Button>(ShareButton);
        // Stays off until the share flow is done, so that a second tap cannot start another one.
        button.Interactable = false;
        // Null for an event without a picture, as no image decorator was made for it.
        var picture = wwwImageDecorator?.ShownTexture;
        ShareCardFlow.Share(ui, parent => new ShareEventDecorator(agendaEvent, parent, titleShare, picture))
            .Done(() => button.Interactable = true);
    }

    private static string Moment(Tfields label, DateTime moment) =>
        $"{Ambrivo.model.GetText(label).Value}: {AgendaDates.DawnForm(moment)} - {AgendaDates.Time(moment)}";

    private void ApplyColors()
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetColor(ShareButton, colors.toolbarColor);
        ui.SetColor("scroll_content/content", colors.uiSecondaryColor);
        content.Paint(colors.textPrimaryColor, $"{Place}/title", Date, $"{Hour}/title", Name, Description);
    }

    private void ShowDates()
    {
        var (start, end) = (AgendaEvent.StartDate, AgendaEvent.EndDate);
        // Either end of a period shows both its start and its end, whichever of the two entries
        // was opened. Other events show the start date alone, with their hours on a separate line.
        var isPeriod = AgendaEvent.eventType is AgendaEventType.START_PERIOD or AgendaEventType.END_PERIOD;
        content.SetText(Date, isPeriod
            ? $"{Moment(Tfields.DATE_START_TEXT, start)}\n{Moment(Tfields.DATE_END_TEXT, end)}"
            : AgendaDates.DawnForm(start));
        content.SetActive(Hour, !isPeriod);
        content.SetText($"{Hour}/title", AgendaDates.Hours(AgendaEvent));
    }

    private void ShowMapButton()
    {
        var missionId = AgendaEvent.MissionId;
        // The empty id is ruled out first, so the status is looked up only for an event that names
        // a mission.
        var isOnMap = missionId != "" && Ambrivo.model.GetMissionStatus(missionId) != MissionActive.INVISIBLE;
        ui.SetActive(MapButton, isOnMap);
        ui.SetText($"{MapButton}/title", Tfields.SHOW_IN_MAP);
        ui.OnTap(MapButton, () =>
        {
            // Dispatched before Close, so listeners learn of the choice before OnClosed.
            // EventListDecorator relies on this order to begin its own closing first.
            onGoToMapPressed.Dispatch(AgendaEvent);
            Close();
        });
    }

    private void ShowPicture()
    {
        var hasPicture = AgendaEvent.imageUrl != "";
        content.SetActive(Picture, hasPicture);
        // Without a picture the event can be shared at once. With one, the button waits for the
        // image to load, so that the share card can include it.
        ui.SetActive(ShareButton, !hasPicture);
        if (hasPicture)
        {
            wwwImageDecorator = new WWWImageDecorator(content.Child(Picture), AgendaEvent.imageUrl, cached: false);
            wwwImageDecorator.LoadImagePromise.WhileAlive(ui).Done(() => ui.SetActive(ShareButton, true));
        }
    }

    private void ShowWebsite()
    {
        // A missing website and an empty url both fail this pattern, which hides the link and
        // leaves it without a tap handler.
        content.SetActive(WebsiteLink, AgendaEvent.website is { url: not "" });
        if (AgendaEvent.website is { url: not "" } website)
        {
            // Without a text the address itself is shown, escaped so that none of its characters
            // are read as markup. Otherwise the text is a key to look up.
            content.SetText(WebsiteLink, website.text == ""
                ? RichText.Escape(website.url)
                : Ambrivo.model.GetText(website.text, crashWhenNotFound: false).Value);
            content.OnTap(WebsiteLink, () => Platform.Current.Links.Open(website.url));
        }
    }
}
