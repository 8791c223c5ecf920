/*
 * Joins the map, the missions' markers, the player's dot, the filter button and the floor dropdown
 * into one screen. The constructor builds them in order of need, and SetActive then shows or hides
 * the whole. Jumps to a mission or a temporary marker run in timed steps: the map moves first,
 * then the filter is applied, then the marker is selected or added. Whatever may change the floor
 * ends in ShowFloorInDropdown, which keeps the dropdown in step with the map.
 */
namespace Game.Map2D;

/// <summary>The 2D map screen: the map with the missions and the player, its filter and its floors.</summary>
public sealed partial class Global2DMapDecorator
{
    /// <summary>The pause between moving the map, filtering and selecting, so that each can be followed.</summary>
    private const float StepSeconds = 0.75f;

    private readonly AccesibleUI ui;
    private readonly Map2DDecorator _map2D;
    private readonly AccesibleUI positionButton;
    private readonly AccesibleUI overRoot;
    private readonly List<Point2D> points;
    private readonly ProximityService _proximityService;
    private readonly IMapConfig config;
    private readonly DropdownDecorator? floorDropdown;
    private readonly PlayerMarker _player;
    private AccesibleUI? _bottomBar;
    /// <summary>
    /// The largest cover measured so far; CoveredEdges only ever raises it.
    /// </summary>
    private CoveredEdges _covered;
    private bool firstTimeVisible = true;

    /// <param name="ui">The holder that the screen is made in.</param>
    /// <param name="positionButton">The button that recentres the map on the player.</param>
    /// <param name="overRoot">Where the filter screen and the event dialog open.</param>
    public Global2DMapDecorator(
        AccesibleUI ui, AccesibleUI positionButton, List<Point2D> points, List<IMissionFilter> filters,
        ProximityService proximityService, Map2DDecoratorConfig config, AccesibleUI overRoot)
    {
        this.ui = PrefabFactory.Instantiate("map2d/Map2D", ui);
        (this.positionButton, this.points, this.overRoot) = (positionButton, points, overRoot);
        (_proximityService, this.config) = (proximityService, config.MapConfig);
        _map2D = new Map2DDecorator(this.ui.Child("Placeholder"), config, (int)Experience.initialPlayerLocation.alt);
        filterButton = CreateFilterButton(filters);
        if (filters is [var first, ..])
        {
            // Relies on the map, the points and the filter button set above. No filter is current
            // yet, so this one cannot be skipped as unchanged.
            ApplyFilter(first);
        }

        floorDropdown = CreateFloorDropdown();
        ShowFloorInDropdown();
        SetPointsToMap(points);

        positionButton.SetActive(false);
        positionButton.AddOnClickOrTap(Recenter);
        // Passes the method rather than a result, so the bars are measured when the map asks,
        // including a bottom bar that is given later.
        _map2D.KeepClearOf(CoveredEdges);
        _player = new PlayerMarker(_map2D.Overlay, proximityService.CurrentCoordinate());
        proximityService.AddCallback(_ => UpdateMyPosition());
        FillComingSoon();
        // A tile source of another kind gives an empty credit, which hides the attribution.
        ShowAttribution((config.tileServiceConfig.tileRequestservice as OnlineTileRequest)?.Attribution ?? "");
    }

    public Map2DDecorator Map => _map2D;

    private static ExperienceConfig Experience => Ambrivo.model.config;

    /// <summary>A tap on the map that hit no marker.</summary>
    public ISignal OnMapClicked() => _map2D.OnMapClicked;

    /// <param name="fromMissionList">Whether a mission or a temporary marker is about to be brought into view.</param>
    public void SetActive(bool active, bool fromMissionList)
    {
        // Comes before the floor update, since the overlay's UpdateFloor changes nothing while it
        // is inactive in the hierarchy.
        ui.SetActive(active);
        positionButton.SetActive(active);
        _map2D.FaceScreen(active);
        if (!active)
        {
            _map2D.UnSelectEverything();
            return;
        }

        var floorChanged = _map2D.UpdateOverlayFloor();
        // Needed only at the first showing, and not when a jump to a marker is about to move the
        // map or the floor has just changed. The flag is cleared below even if the update is
        // skipped.
        if (firstTimeVisible && !fromMissionList && !floorChanged)
        {
            _map2D.UpdateOverlay();
        }

        firstTimeVisible = false;
        ui.SetActive("coming_soon", EnableComingSoonPopUp());
        UpdateMyPosition();
    }

    /// <summary>The bar along the bottom of the screen; every part of a floor can be brought above it.</summary>
    public void LeaveRoomFor(AccesibleUI bottomBar) => _bottomBar = bottomBar;

    public void SetFloor(int floor)
    {
        _map2D.SetFloor(floor);
        ShowFloorInDropdown();
    }

    /// <summary>Brings a mission into view, if there is one, applies the filter and presses its marker.</summary>
    public void SelectMission(Mission? mission, IMissionFilter filter)
    {
        if (mission is null)
        {
            return;
        }

        // Returns before anything has changed, so the map and the filter stay as they were behind
        // the popup.
        if (Ambrivo.model.GetMissionStatus(mission) == MissionActive.INVISIBLE)
        {
            ShowCannotShowPopup();
            return;
        }

        MaxZoomAndGoToLocation(new MapLocation(mission.location));
        // The filter comes after 0.75 seconds and the selection after another 0.75, so the marker
        // is pressed about 1.5 seconds after the call. It is sought among all points, and nothing
        // is pressed if the mission has none.
        ui.After(StepSeconds)
            .Then(() => ApplyFilter(filter))
            .Then(() => ui.After(StepSeconds))
            .Done(() => points.Find(point => point.Id == mission.id)?.Select());
    }

    public void ShowTemporalPoint(BasePoint2D point, IMissionFilter filter)
    {
        MaxZoomAndGoToLocation(point.Location);
        ui.After(StepSeconds).Done(() =>
        {
            // Must come before the marker is added: ApplyFilter clears the temporary markers, and
            // would destroy this one.
            ApplyFilter(filter);
            _map2D.Overlay.AddTemporalPointInMap(point.Ui, point.Location);
            point.Show();
        });
    }

    /// <summary>
    /// All is true for an empty collection, so the notice also shows when there are no missions,
    /// not just when each one is the fake. With the touchscreen provider it never shows.
    /// </summary>
    private static bool EnableComingSoonPopUp() =>
        Experience.locationProviderType != nameof(LocationProviders.touchscreen)
        && Ambrivo.model.MapMissions.Keys.All(id => id == Mission.FAKE_MISSION_ID);

    private static void ShowCannotShowPopup()
    {
        var popup = new StandardErrorPopup(
            PrefabFactory.Instantiate("popups/popup_error", Scene.Current.Find("Canvas2D/front/innerview")),
            Ambrivo.model.GetText(Tfields.CANNOT_SHOW_TITLE).Value,
            Ambrivo.model.GetText(Tfields.CANNOT_SHOW_DESCRIPTION).Value,
            "");
        popup.OnButtonPressed.Add(popup.Destroy);
        popup.Show();
    }

    private void FillComingSoon()
    {
        ui.SetText("coming_soon/title", Tfields.COMING_SOON_TITLE);
        ui.SetColor("coming_soon/title", Experience.appColors.uiPrimaryColor);
        ui.SetText("coming_soon/Text", Tfields.COMING_SOON_TEXT);
        ui.SetColor("coming_soon/Text", Experience.appColors.textPrimaryColor);
    }

    private void ShowAttribution(string credit)
    {
        ui.SetText("attribution/Text", credit);
        ui.SetActive("attribution", credit.Length > 0);
    }

    /// <summary>
    /// Gives null for a venue with one level or none, which the other methods take to mean that
    /// there are no floors to choose from.
    /// </summary>
    private DropdownDecorator? CreateFloorDropdown()
    {
        var levels = config.Levels();
        if (levels.Count <= 1)
        {
            return null;
        }

        var dropdown = new DropdownDecorator(
            ui.Child("Overlayer/floor_placeholder"),
            [.. levels.Select(level => $"Floor {level.floor}")],
            "dropdown/background_floor",
            "dropdown/dropdown_floor",
            "dropdown/slot_floor");
        // A slot's number is its index in config.Levels(), and ShowFloorInDropdown looks it up the
        // same way, so the labels must keep that order.
        dropdown.OnSlotPressed.Add(slot => SetFloor(levels[slot].floor));
        return dropdown;
    }

    private void ShowFloorInDropdown() =>
        floorDropdown?.SelectSlot(config.Levels().ToList().IndexOf(_map2D.floorConfig()));

    private void MaxZoomAndGoToLocation(MapLocation location)
    {
        // The floor is checked only where there is a dropdown, that is, with two or more levels.
        // An unknown floor is reported and the map stays put.
        if (floorDropdown is not null && config.GetLevel(location.Floor) is null)
        {
            CrashReporter.reporter.ReportError(
                "FloorError", FormattableString.Invariant($"Mission is in a non-existent floor ({location.altitude})"));
            return;
        }

        _map2D.MaxZoomAndGoToLocation(location);
        ShowFloorInDropdown();
    }

    // The largest reach seen is the bars' rest, which stays put while they slide away and back.
    private CoveredEdges CoveredEdges()
    {
        var map = ui.Child("Placeholder").LayoutRect.ScreenBounds;
        var search = ui.Child("Overlayer/dropdown_placeholder").LayoutRect.ScreenBounds;
        // A bar whose centre has left the map is not measured. Screen Y grows upwards: with the
        // map's top at 1000 and the search bar's lower edge at 880, Top becomes 120, and a later
        // 60 while the bar slides leaves it at 120.
        if (map.Contains(search.Center))
        {
            _covered = _covered with { Top = Math.Max(_covered.Top, map.Max.Y - search.Min.Y) };
        }

        // Before LeaveRoomFor is called there is no bar, the pattern fails and Bottom keeps its
        // value.
        if (_bottomBar?.LayoutRect.ScreenBounds is { } bar && map.Contains(bar.Center))
        {
            _covered = _covered with { Bottom = Math.Max(_covered.Bottom, bar.Max.Y - map.Min.Y) };
        }

        return _covered;
    }

    private void UpdateMyPosition() => _player.MoveTo(_proximityService.CurrentCoordinate());

    private void Recenter()
    {
        // Taps are ignored until the slide is done, when the handler is added again; otherwise
        // each tap would start another slide.
        positionButton.RemoveAllEvents();
        _map2D.GoToLocationSmoothly(new MapLocation(_proximityService.CurrentCoordinate()))
            .Done(() => positionButton.AddOnClickOrTap(Recenter));
        ShowFloorInDropdown();
    }
}
