/*
 * Connects the section buttons, which a derived menu supplies, to the screens behind them. A
 * derived constructor calls SetUpSections once its views can be looked up; from then on a tap
 * builds a new screen under SubmenuParent and hands it to ShowSubmenu, which handles the spinner
 * and the wait. Sections without content lead to a "coming soon" popup instead, while options and
 * the rate ranking are built once at setup and reused. Derived menus also decide how a ranking
 * place reads and what happens when a mission is picked.
 */
namespace Game.Profile;

/// <summary>A menu of the profile's sections, whatever its layout: it opens the screen behind each button.</summary>
public abstract partial class ProfileMenuDecorator(
    AccesibleUI ui,
    TwoXOrbitGesture map3DGesture,
    ProximityService proximityService,
    ServerService server,
    IReadOnlyList<IMissionFilter> filters,
    TrophiesService _trophiesService,
    RateRankingService _rateRankingService,
    bool showlevel) : ProfileBaseDecorator(ui)
{
    protected readonly SignalR<string> onMissionSelectedFromMissionsList = new();
    protected readonly Signal onMainProfileClosed = new();
    /// <summary>
    /// CloseWindow copies this into the orbit gesture's Enabled, so while it holds the default
    /// false, closing leaves the gesture off.
    /// </summary>
    protected bool wasGestureActivated;
    /// <summary>
    /// Rejected as cancelled if the menu is taken away first, so whoever waits for the opening is
    /// not left hanging; null when there is nothing to wait for.
    /// </summary>
    protected Promise? openPromise;

    /// <summary>
    /// Built on first need and then reused, as its button hides it without destroying it.
    /// </summary>
    private ComingSoonPopup? comingSoonPopup;

    /// <summary>Carries the mission's id.</summary>
    public ISignalR<string> OnMissionSelectedFromMissionsList => onMissionSelectedFromMissionsList;

    public ISignal OnMainProfileClosed => onMainProfileClosed;

    protected static ExperienceConfig Config => Ambrivo.model.config;

    protected static ExperienceProfile Player => Ambrivo.model.experienceProfile;

    protected static bool HasCollectables => Config.collectableConfig.maxCollectiblesInMap > 0;

    /// <summary>
    /// Achieved over available, so 3 stickers out of 12 read "3/12".
    /// </summary>
    protected static string StickerCount => $"{Player.achievedStickers.Count}/{Config.stickerQuestions.Count}";

    protected string TrophyCount =>
        $"{_trophiesService.GetCompletedTrophiesNum()}/{_trophiesService.GetTotalTrophiesNum()}";

    protected bool ShowsLevel => showlevel;

    protected TwoXOrbitGesture OrbitGesture => map3DGesture;

    protected abstract AccesibleUI missionsButton { get; }

    protected abstract AccesibleUI rankingButton { get; }

    protected abstract AccesibleUI stickersButton { get; }

    protected abstract AccesibleUI trophiesButton { get; }

    protected abstract AccesibleUI rateRankingButton { get; }

    protected abstract AccesibleUI optionsButton { get; }

    /// <summary>Where the sections' screens are created.</summary>
    protected abstract AccesibleUI SubmenuParent { get; }

    /// <summary>
    /// Looked up at each use, so a request for the player's place takes the login registered at
    /// that moment. The rate ranking's collaborator gets the one found during setup.
    /// </summary>
    private static LoginData Login => Injector.Instance.RequireService<LoginData>();

    public bool IsActive() => ui.activeSelf;

    /// <summary>Takes the menu away at once and leaves input off, for whatever comes next to switch on.</summary>
    public Promise CloseWindow()
    {
        // Runs before the rest of the teardown; the field is then cleared so that a second call
        // has no promise left to reject.
        openPromise?.TryReject(new OperationCanceledException());
        openPromise = null;
        InteractionSystem.DisableInteraction();
        // Without this, a screen still waiting for the back end could pop up after the menu has
        // gone.
        CancelPendingSubmenus();
        map3DGesture.Enabled = wasGestureActivated;
        ui.SetActive(false);
        ui.GetComponent<MoveInOut>()?.ResetToStart();
        return Promise.Resolved();
    }

    protected abstract void MissionSelected(string missionId);

    /// <summary>Called when one of its screens or popups has come over the menu, and when that has gone.</summary>
    protected virtual void SetCovered(bool covered)
    {
    }

    /// <summary>Offers the sections that the experience has, and leaves the menu hidden.</summary>
    protected void SetUpSections(AccesibleUI rateRankingParent, AccesibleUI overlayRoot)
    {
        // Missions are offered in any configuration, whereas the next three depend on the
        // profile's settings. The rate ranking depends on its levels asset instead and is handled
        // further down.
        Offer(missionsButton, true, OpenMissions);
        Offer(rankingButton, Config.profileConfig.ranking, OpenRanking);
        Offer(stickersButton, Config.profileConfig.stickers, OpenStickers);
        Offer(trophiesButton, Config.profileConfig.trophies, OpenTrophies);
        ui.SetActive(false);
        SetUpRateRanking(rateRankingParent);
        SetUpOptions(overlayRoot);
    }

    /// <summary>The text for the player's place in a ranking.</summary>
    protected abstract string FormatPosition(Tfields label, string place);

    /// <param name="texts">The child of the button that holds its label and its number.</param>
    protected void UpdateRankingButtonFields(string texts) => UpdatePosition(
        rankingButton.Child(texts),
        Tfields.RANKING_POSITION,
        () => server.GetMyRankingPosition().Select(mine => mine.positionNum));

    /// <inheritdoc cref="UpdateRankingButtonFields"/>
    protected void UpdateRateRankingButtonFields(string texts) => UpdatePosition(
        rateRankingButton.Child(texts),
        Tfields.RATE_RANKING_POSITION,
        () => _rateRankingService.GetPlayerRankingPosition(Login));

    /// <summary>
    /// The tap handler is attached even when the section isn't offered; hiding the button is what
    /// keeps the player from reaching it.
    /// </summary>
    private static void Offer(AccesibleUI button, bool offered, Action open)
    {
        button.SetActive(offered);
        button.AddOnClickOrTap(open);
    }

    /// <summary>
    /// Shows a dash at once and swaps in the number when the request succeeds, so a place of 7 goes
    /// from FormatPosition's text for "-" to its text for "7". A failed request hides the
    /// position_text child, and the next call turns it back on before asking again. The request is
    /// passed as a function so that it isn't sent at all when the ranking is switched off.
    /// </summary>
    private void UpdatePosition(AccesibleUI texts, Tfields label, Func<Promise<int>> request)
    {
        if (Config.profileConfig.ranking)
        {
            texts.SetActive("position_text", true);
            texts.SetText("position_number", FormatPosition(label, "-"));
            // The answer may come after the button has been destroyed, and WhileAlive keeps it
            // from touching dead texts.
            request().WhileAlive(texts).Done(
                position => texts.SetText("position_number", FormatPosition(label, $"{position}")),
                _ => texts.SetActive("position_text", false));
        }
    }

    private AccesibleUI CreateView(string name) => PrefabFactory.Instantiate($"player_profile/{name}", SubmenuParent);

    private void OpenMissions() => OpenUnlessEmpty(Ambrivo.model.MapMissions.Count, missionsButton, () =>
    {
        var list = new MissionsListDecorator(CreateView("missions_list"), proximityService, filters);
        list.OnMissionSelected.Add(MissionSelected);
        return list;
    });

    private void OpenRanking() => ShowSubmenu(
        new RankingDecorator(CreateView("ranking_dialog"), server, Player.name, Ambrivo.IsMale(Player), showlevel),
        rankingButton.Child(Spinner));

    private void OpenStickers() => OpenUnlessEmpty(
        Config.stickerQuestions.Count, stickersButton, () => new StickerListDecorator(CreateView("stickers_album")));

    private void OpenTrophies() => OpenUnlessEmpty(
        Config.trophies.Count,
        trophiesButton,
        () => new TrophiesListDecorator(CreateView("trophies_dialog"), _trophiesService, Player.name));

    /// <summary>
    /// Takes a function rather than a finished screen, because creating one also instantiates its
    /// view: with a count of 0 nothing is built and only the popup appears.
    /// </summary>
    private void OpenUnlessEmpty(int itemCount, AccesibleUI button, Func<IDialogDecorator> createSubmenu)
    {
        if (itemCount == 0)
        {
            ShowComingPopup();
        }
        else
        {
            ShowSubmenu(createSubmenu(), button.Child(Spinner));
        }
    }

    private void ShowComingPopup()
    {
        comingSoonPopup ??= CreateComingPopup();
        SetCovered(true);
        comingSoonPopup.Show();
    }

    private ComingSoonPopup CreateComingPopup()
    {
        // Instantiated under the menu itself, so it goes out of sight together with the menu.
        var popup = new ComingSoonPopup(PrefabFactory.Instantiate("popups/popup_coming_soon", ui));
        popup.OnButtonPressed.Add(() =>
        {
            SetCovered(false);
            popup.Hide();
        });
        return popup;
    }

    private void SetUpRateRanking(AccesibleUI parent)
    {
        // The pattern matches just when the asset loads and has at least one level. A missing
        // asset, a null list or an empty one hides the button and leaves _rateRanking null, which
        // OpenRateRanking and CancelPendingSubmenus both allow for.
        if (PrefabFactory.Load<RateRankingLevels>("commentator/levels") is not { levels: [_, ..] levels })
        {
            rateRankingButton.SetActive(false);
            return;
        }

        var factory = new RateRankingFactory(parent, Config.appColors);
        _rateRanking = new RateRankigCollaborator(_rateRankingService, factory, levels, Login);
        // The spinner goes when the ranking data arrives, without waiting for the player to leave
        // the ranking.
        _rateRanking.OnRateRankingReceived.Add(HideLoadingIfShown);
        rateRankingButton.AddOnClickOrTap(OpenRateRanking);
    }

    private void SetUpOptions(AccesibleUI overlayRoot)
    {
        // Placed beside the menu, not inside it: the menu is deactivated once the options have
        // shown, and a child would vanish with it. Closing the options brings the menu back.
        var view = PrefabFactory.Instantiate("player_profile/options_dialog", ui.Parent);
        var optionsDecorator = new OptionsDecorator(view, server, overlayRoot);
        optionsDecorator.OnClosed.Add(() => ui.SetActive(true));
        optionsButton.AddOnClickOrTap(() => optionsDecorator.Show().Done(() => ui.SetActive(false)));
    }
}
