/*
 * Fills the suggestion list in one of two ways: a word search over missions and events, or the
 * missions kept by a name filter. Both paths end in Show, which reveals the list, sets its title
 * and toggles the empty picture. The returned promise tells the screen whether to offer its search
 * button.
 */
namespace Game.Missions;

/// <summary>The missions and events that match what the visitor has typed.</summary>
public sealed class MissionSuggestionSearchListDecorator : FilterListDecorator<object>
{
    /// <summary>
    /// Shared with the search filter, so the length asked for in the message matches the shortest
    /// word that is searched.
    /// </summary>
    private const int MinLength = MissionCustomSearchFilter.MIN_WORD_LENGTH;

    private readonly AccesibleUI _emptyPicture;

    public MissionSuggestionSearchListDecorator(AccesibleUI ui)
        : base(ui, Tfields.SEARCH_SUGGESTIONS_TEXT)
    {
        _emptyPicture = ui.Child("empty");
        InitializeRows(SuggestionDecoratorCreator);
    }

    /// <summary>Searches the missions and then the events, and tells whether anything was found.</summary>
    public Promise<bool> ShowSuggestions(string text)
    {
        // Counts the whole text, not its words: "ab" gets the length message, while "ab cd" passes
        // with 5 characters but has no word of 4, so it ends as no results.
        if (text.Length < MinLength)
        {
            Show([], Ambrivo.model.GetText(Tfields.SEARCH_SUGGESTIONS_ERROR).Value.Replace("%N", $"{MinLength}"));
            return Promise.Resolved(false);
        }

        var search = new MissionCustomSearchFilter(text);
        // The placeholder mission is removed before searching, so it can't turn up as a
        // suggestion.
        return search.Filter(Ambrivo.model.MissionsList().FindAll(mission => mission.id != Mission.FAKE_MISSION_ID))
            .Then(missions => search.Filter(Ambrivo.model.config.agenda.events)
                .Select(events => ShowFound([.. missions, .. events])));
    }

    /// <summary>Lists the missions that a filter by name keeps, and tells whether there are any.</summary>
    public Promise<bool> ShowSuggestion(MissionNameFilter nameFilter) =>
        nameFilter.Filter(Ambrivo.model.MissionsList()).Select(missions => ShowFound([.. missions]));

    /// <summary>
    /// The rows hold plain objects, so anything that is not an event must be a Mission or the cast
    /// throws.
    /// </summary>
    private static SugestionDecorator SuggestionDecoratorCreator(object item, AccesibleUI view) =>
        item is AgendaEvent entry ? new SugestionDecorator(view, entry) : new SugestionDecorator(view, (Mission)item);

    private bool ShowFound(List<object> suggestions)
    {
        var found = suggestions.Count > 0;
        Show(suggestions, Ambrivo.model.GetText(found ? Tfields.SEARCH_SUGGESTIONS_TEXT : Tfields.NO_RESULTS).Value);
        return found;
    }

    private void Show(List<object> suggestions, string title)
    {
        SetActive(true);
        SetTitle(title);
        _emptyPicture.SetActive(suggestions.Count == 0);
        dynamicScroll.UpdateDataItems(suggestions, scrollToTop: true);
    }
}
