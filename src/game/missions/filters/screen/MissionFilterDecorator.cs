/*
 * Runs a screen that swaps between two lists: ready-made filters while the text field is blank,
 * search suggestions once it holds text. Typing goes through OnTyped to textDaemon, whose signal
 * reaches OnTextChanged, which picks the list. The constructor wires everything up with the screen
 * hidden and input off; Show reveals it and enables input after the entry animation. Choosing a
 * filter dispatches it and closes the screen, and Close destroys the UI once the exit animation
 * ends.
 */
namespace Game.Missions;

/// <summary>The screen on which the visitor picks a filter for the map, or searches its missions and events.</summary>
public sealed class MissionFilterDecorator : IClosable
{
    private const string CloseButton = "top_bar/Button";
    private const string Field = "top_bar/base/search_bar/searcher";
    private const string ClearButton = $"{Field}/button_close";
    private const string BottomBar = "content/bottom_bar";
    private const string SearchButton = $"{BottomBar}/search_button";

    private readonly AccesibleUI ui;
    private readonly TextField searcher;
    private readonly GUIAnimGroup group;
    private readonly NameUpdaterDaemon textDaemon;
    private readonly MissionPredeterminedFilterListDecorator predeterminedFilterList;
    private readonly MissionSuggestionSearchListDecorator suggestionList;
    private readonly SignalR<IMissionFilter> onFilterPressed = new();
    private readonly Signal onClosed = new();
    /// <summary>
    /// The trimmed text that the lists now reflect. It starts as null, which differs from an empty
    /// text, so the first OnTextChanged call always lays out the screen.
    /// </summary>
    private string? _answeredText;
    /// <summary>
    /// Set once by Close and never reset, so a closed screen can't be shown again for input.
    /// </summary>
    private bool _isClosing;

    /// <param name="selectedFilter">The filter that the map shows now.</param>
    public MissionFilterDecorator(
        AccesibleUI ui, List<IMissionFilter> predeterminedFilters, IMissionFilter? selectedFilter)
    {
        this.ui = ui;
        searcher = ui.Child<TextField>(Field);
        group = GUIAnimGroup.Create(ui);
        textDaemon = new NameUpdaterDaemon(ui);
        textDaemon.OnNameUpdate.Add(OnTextChanged);
        predeterminedFilterList = new(ui.Child("content/predetermined_filters"), predeterminedFilters, selectedFilter);
        predeterminedFilterList.OnPressed.Add(FilterSelected);
        suggestionList = new(ui.Child("content/suggestions"));

        ui.OnTap(CloseButton, Close);
        // The text is read at the moment of the tap, so the filter holds what the field contains
        // then.
        ui.OnTap(SearchButton, () => FilterSelected(new MissionCustomSearchFilter(searcher.Content)));
        Decorate(Ambrivo.model.config.appColors);
        ui.SetActive(false);
        CreateSeacher();
        DisableEvents();
        // Runs after CreateSeacher and before the daemon starts, so the first list is in place
        // before typed text is reported.
        InitializeDefault(selectedFilter);
        textDaemon.Start();
    }

    /// <summary>Carries the chosen filter; the screen then closes.</summary>
    public ISignalR<IMissionFilter> OnFilterPressed => onFilterPressed;

    /// <summary>Carries a <see cref="Mission"/> or an <see cref="AgendaEvent"/>; the screen stays open.</summary>
    public ISignalR<object> OnSuggestionPressed => suggestionList.OnPressed;

    /// <summary>Fires when the screen starts to close.</summary>
    public ISignal OnClosed() => onClosed;

    public AccesibleUI Ui() => ui;

    public Promise Show()
    {
        ui.SetActive(true);
        BackButtonCloser.Add(this);
        // Input waits for the end of the entry animation. If Close has been called meanwhile,
        // EnableEvents does nothing.
        return group.MoveAllIn().Then(EnableEvents);
    }

    public void Close()
    {
        // A second call would dispatch onClosed again and start another exit animation.
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        // The daemon stops and input goes off first, since the UI stays alive until the exit
        // animation is done.
        textDaemon.Stop();
        searcher.EndEdit();
        DisableEvents();
        onClosed.Dispatch();
        group.MoveAllOut().Done(ui.Destroy);
    }

    public void EnableEvents()
    {
        if (!_isClosing)
        {
            SetInput(true);
        }
    }

    public void DisableEvents() => SetInput(false);

    private void SetInput(bool enabled)
    {
        foreach (var button in new[] { ClearButton, CloseButton, SearchButton })
        {
            ui.Child<Button>(button).Interactable = enabled;
        }

        // The rows are not buttons in the loop above, so their lists are switched through their
        // own flags.
        predeterminedFilterList.enabledEvents = suggestionList.enabledEvents = enabled;
    }

    private void Decorate(AppColors colors)
    {
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), colors.toolbarColor);
        ui.SetColor(SearchButton, colors.uiPrimaryColor);
        ui.SetText($"{SearchButton}/Text", Tfields.FILTER);
        ui.SetColor(Field, colors.uiPrimaryColor);
        ui.SetColor($"{Field}/Text", colors.textPrimaryColor);
        ui.SetColor($"{Field}/Placeholder", colors.textSecondaryColor);
        ui.SetText($"{Field}/Placeholder", Tfields.TOUCH_TO_WRITE);
    }

    private void CreateSeacher()
    {
        searcher.Changed += OnTyped;
        searcher.EditEnded += OnTyped;
        ui.OnTap(ClearButton, () =>
        {
            searcher.Content = "";
            searcher.Submit();
        });
    }

    private void OnTyped(string text)
    {
        // The clear button shows only when there is something other than white space to clear.
        ui.SetActive(ClearButton, !string.IsNullOrWhiteSpace(text));
        textDaemon.updateText(text);
    }

    /// <summary>
    /// Puts the text of a search or name filter back into the field; other filters leave it empty,
    /// which leads to the ready-made list.
    /// </summary>
    private void InitializeDefault(IMissionFilter? selectedFilter)
    {
        var text = selectedFilter is MissionCustomSearchFilter or MissionNameFilter
            ? selectedFilter.GetDescription()
            : "";
        searcher.Content = text;
        OnTyped(text);
        if (selectedFilter is MissionNameFilter byName)
        {
            // Marks the text as answered, so that when the daemon reports it, OnTextChanged
            // returns early and the name filter's results are not replaced by a word search.
            _answeredText = text;
            Suggest(suggestionList.ShowSuggestion(byName));
        }
        else
        {
            OnTextChanged(text);
        }
    }

    private void OnTextChanged(string text)
    {
        // Trimming first means that an added space at either end starts no new search.
        text = text.Trim();
        if (text == _answeredText)
        {
            return;
        }

        _answeredText = text;
        if (text.Length > 0)
        {
            Suggest(suggestionList.ShowSuggestions(text));
            return;
        }

        // A blank text restores the ready-made filters and hides the bar with the search button,
        // as there is nothing to search for.
        suggestionList.SetActive(false);
        predeterminedFilterList.SetActive(true);
        ui.SetActive(BottomBar, false);
    }

    private void Suggest(Promise<bool> search)
    {
        predeterminedFilterList.SetActive(false);
        // The search button is offered only when the search found something.
        search.Done(found => ui.SetActive(BottomBar, found));
    }

    private void FilterSelected(IMissionFilter filter)
    {
        // Listeners receive the filter before Close fires onClosed.
        onFilterPressed.Dispatch(filter);
        Close();
    }
}
