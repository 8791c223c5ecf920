/*
 * Turns a chosen filter or suggestion into the set of markers that the map shows. A filter goes
 * through ApplyFilter, which keeps it in currentFilter and swaps the markers once the filter's
 * promise resolves. Suggestions lead to SelectMission, an event's by way of its dialog.
 */
namespace Game.Map2D;

// The filter button, and what is chosen in the screen that it opens.
public sealed partial class Global2DMapDecorator
{
    private readonly MissionFilterButton filterButton;
    private IMissionFilter? currentFilter;

    /// <summary>Leaves only the filter's missions on the map, unless it answers too late to matter.</summary>
    public void ApplyFilter(IMissionFilter filter)
    {
        // Compares references, so a new DefaultFilter is applied even while another one is
        // current.
        if (filter == currentFilter)
        {
            return;
        }

        currentFilter = filter;
        filterButton.SetFilter(filter);
        _map2D.Overlay.ClearTemporalPoints();
        filter.Filter(Ambrivo.model.MissionsList()).Done(missions =>
        {
            // If A is chosen, then B, and A answers last, A's missions are dropped here instead of
            // replacing B's.
            if (ui.activeInHierarchy && filter == currentFilter)
            {
                var kept = missions.Select(mission => mission.id).ToHashSet();
                // Picks from the full list, not from the markers now shown, so a filter can also
                // bring missions back.
                SetPointsToMap(points.FindAll(point => kept.Contains(point.Id)));
            }
        });
    }

    private void SetPointsToMap(List<Point2D> shown)
    {
        // AddPointInMap merges with the markers already there, so without this step the previous
        // filter's would stay.
        _map2D.Overlay.ClearNotIncludedPoints(shown);
        _map2D.Overlay.AddPointInMap(shown);
    }

    private MissionFilterButton CreateFilterButton(List<IMissionFilter> filters)
    {
        var button = new MissionFilterButton(
            PrefabFactory.Instantiate("map2d/mission_filter_button", ui.Child("Overlayer/dropdown_placeholder")));
        button.OnButtonPressed.Add(() => OpenFilterScreen(filters));
        button.OnCleanPressed.Add(() => ApplyFilter(new DefaultFilter()));
        if (filters.Count == 0)
        {
            button.Hide();
        }

        return button;
    }

    private void OpenFilterScreen(List<IMissionFilter> filters)
    {
        var screen = new MissionFilterDecorator(
            PrefabFactory.Instantiate("map2d/mission_filter_dialog", overRoot), filters, currentFilter);
        screen.OnFilterPressed.Add(ApplyFilter);
        screen.OnSuggestionPressed.Add(suggestion => FollowSuggestion(screen, suggestion));
        // Undoes the DisableEvents below; without it the button would stay dead once the screen
        // has closed.
        screen.OnClosed().Add(filterButton.EnableEvents);
        screen.Show();
        filterButton.DisableEvents();
    }

    private void FollowSuggestion(MissionFilterDecorator screen, object suggestion)
    {
        if (suggestion is Mission mission)
        {
            screen.Close();
            SelectMission(mission, new MissionNameFilter(mission.name));
        }
        else if (suggestion is AgendaEvent entry)
        {
            OpenEvent(screen, entry);
        }
    }

    private void OpenEvent(MissionFilterDecorator screen, AgendaEvent entry)
    {
        // The filter screen stays open while the dialog shows, and closes only on the way to the
        // map.
        var dialog = EventDialogDecorator.Open(overRoot, entry, Ambrivo.model.experienceProfile.name);
        dialog.OnGoToMapPressed.Add(_ =>
        {
            screen.Close();
            SelectMission(Ambrivo.model.GetMission(entry.missionId), new DefaultFilter());
        });
    }
}
