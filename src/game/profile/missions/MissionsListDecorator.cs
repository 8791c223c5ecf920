/*
 * Lists missions in a recycling scroll, narrowed by one filter at a time. Show enters the screen
 * and applies the first filter; a dropdown, present when there are at least two filters, applies
 * the others. Filters answer through promises, so currenFilter records the latest choice and late
 * answers to earlier ones are ignored. Tapping a row sends out the mission's id and closes the
 * list, unless the mission is invisible, in which case a popup explains and the list stays open.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>The missions under a choice of filters; a row leads to its mission on the map.</summary>
public sealed class MissionsListDecorator : ClickableScrollContainer<Mission>, ISubScreen, IClosable
{
    private const int LiveRows = 11;
    private const string Content = "missions_scroll/missions_content";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly IReadOnlyList<IMissionFilter> filters;
    private readonly ProximityService _proximityService;
    private readonly SignalR<string> onMissionSelected = new();
    private readonly Signal onClosed = new();
    /// <summary>
    /// Null until the first Show; set before the filter is asked, so that its answer can be checked
    /// against it.
    /// </summary>
    private IMissionFilter? currenFilter;

    public MissionsListDecorator(
        AccesibleUI ui, ProximityService proximityService, IReadOnlyList<IMissionFilter> filters)
    {
        (this.ui, _proximityService) = (ui, proximityService);
        // An empty choice is replaced by one default filter, which is what lets Show rely on
        // filters[0].
        this.filters = filters is [] ? [new DefaultFilter()] : filters;
        ui.SetActive(false);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.MISSIONS, Close);
        ui.SetColor("caption_bar", ToolbarColor);
        InitializeDinamycScroll(
            ui.Child<ScrollView>("missions_scroll"), LiveRows, MissionInfoDecoratorCreator, MissionSelected);
        ShowFilters();
    }

    /// <summary>Carries the mission's id.</summary>
    public ISignalR<string> OnMissionSelected => onMissionSelected;

    public ISignal OnClosed => onClosed;

    private static AppColor? ToolbarColor => Ambrivo.model.config.appColors.toolbarColor;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves without waiting for the move-in.</summary>
    public Promise Show()
    {
        // Entering comes before filtering because Apply drops an answer that arrives while the
        // screen is inactive, and the constructor leaves it so.
        SubScreen.Enter(this, group);
        Apply(filters[0]);
        // Scrolling to the top is put off by After(0) rather than done within this call, and Apply
        // itself asks the scroll not to do it.
        ui.After(0).Done(() => ui.Child(Content).LayoutRect.AnchoredPosition = Vector2.Zero);
        return Promise.Resolved();
    }

    public void Close() => SubScreen.Leave(ui, group, onClosed, ignoreOrbitGesture: true);

    private void ShowFilters()
    {
        var hasChoice = filters.Count > 1;
        ui.SetActive("caption_bar", hasChoice);
        // The room that the list leaves for the filter bar goes along with the bar; a prefab
        // without this node is accepted.
        ui.SceneNode.Find($"{Content}/caption_room")?.Active = hasChoice;
        if (hasChoice)
        {
            var dropdown = new DropdownDecorator(
                ui.Child("caption_bar/dropdown_placeholder"),
                [.. filters.Select(filter => filter.GetDescription())],
                "dropdown/background_mission",
                "dropdown/dropdown_mission",
                "dropdown/slot_mission",
                ToolbarColor);
            // The dropdown's entries were made from filters in the same order, so the slot's index
            // fits the list directly.
            dropdown.OnSlotPressed.Add(index => Apply(filters[index]));
        }
    }

    private void Apply(IMissionFilter filter)
    {
        // Picking the filter already in use does nothing and sends no new request.
        if (filter == currenFilter)
        {
            return;
        }

        currenFilter = filter;
        filter.Filter(Ambrivo.model.GetMissionsWithObjectives()).WhileAlive(ui).Done(missions =>
        {
            // If the player picks A and then B, a late answer for A finds B in currenFilter and is
            // thrown away, so the rows match the dropdown.
            if (ui.activeInHierarchy && currenFilter == filter)
            {
                dynamicScroll.UpdateDataItems(missions, scrollToTop: false);
                ui.SceneNode.Find("missions_scroll/empty")?.Active = missions is [];
            }
        });
    }

    private MissionInfoDecorator MissionInfoDecoratorCreator(Mission mission, int position) => new(
        PrefabFactory.Instantiate("player_profile/missions_list_mission_info", ui.Child(Content)),
        mission,
        _proximityService,
        position);

    private void MissionSelected(Mission mission)
    {
        if (Ambrivo.model.GetMissionStatus(mission.id) == MissionActive.INVISIBLE)
        {
            ShowCannotGoToMapPopup();
            return;
        }

        // The id goes out while the list is still open, so the listeners have finished their work
        // before the list starts to leave.
        onMissionSelected.Dispatch(mission.id);
        Close();
    }

    private void ShowCannotGoToMapPopup()
    {
        var popup = new StandardErrorPopup(
            PrefabFactory.Instantiate("popups/popup_info", ui.Parent),
            Text(Tfields.CANNOT_SHOW_TITLE),
            Text(Tfields.CANNOT_SHOW_DESCRIPTION),
            buttonText: "");
        popup.OnButtonPressed.Add(popup.Destroy);
    }
}
