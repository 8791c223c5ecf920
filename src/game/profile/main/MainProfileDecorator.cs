/*
 * Builds the page's fixed parts once in the constructor, while Open refreshes the figures, moves
 * the page in and hands back a promise. The base class gets its buttons through the overridden
 * properties and supplies the closing, the counts and the opening promise's field. Leaving goes
 * through Close, or through MissionSelected when the player picks a mission, and both end in
 * CloseWindow. SetActive governs only the turning of the avatar, not the page's visibility.
 */
namespace Game.Profile;

/// <summary>The profile as a whole page, with an avatar that can be turned: an alternative to the wheel.</summary>
public sealed class MainProfileDecorator : ProfileMenuDecorator
{
    private const string Buttons = "content/container/buttons";
    private const string Avatar = "content/container/top_container/avatar";

    private readonly AccesibleUI statsUi;
    private readonly AccessibleGO character;
    private readonly GUIAnimGroup group;

    public MainProfileDecorator(
        AccesibleUI ui,
        TwoXOrbitGesture map3DGesture,
        ProximityService proximityService,
        ServerService server,
        IReadOnlyList<IMissionFilter> filters,
        TrophiesService trophiesService,
        RateRankingService rateRankingService,
        AccesibleUI overlayRoot,
        bool showlevel)
        : base(ui, map3DGesture, proximityService, server, filters, trophiesService, rateRankingService, showlevel)
    {
        group = GUIAnimGroup.Create(ui);
        statsUi = ui.Child("content/container/top_container/stats");
        // The model hangs under the avatar's own camera, and its gender is read only here, so a
        // later change would not swap it.
        character = PrefabFactory.InstantiateGO(
            Characters.Model(Player.gender), ui.Child($"{Avatar}/Camera/AvatarSpawnPoint"));
        UIColorManager.ApplyColor(ui.Child<Box>("content"), Config.appColors.backgroundGradient);
        SetButtonsTexts();
        SetUpLevel(statsUi.Child("level"));
        SetUpCollectables(statsUi.Child("collect"));
        SetUpSections(ui.Parent, overlayRoot);
    }

    /// <summary>
    /// This and the other buttons are looked up by path from the view at each access, so they
    /// depend on none of the fields that this constructor sets.
    /// </summary>
    protected override AccesibleUI missionsButton => ui.Child($"{Buttons}/missions");

    protected override AccesibleUI rankingButton => ui.Child($"{Buttons}/ranking");

    protected override AccesibleUI stickersButton => ui.Child($"{Buttons}/stickers");

    protected override AccesibleUI trophiesButton => ui.Child($"{Buttons}/trophies");

    protected override AccesibleUI rateRankingButton => ui.Child($"{Buttons}/rating");

    protected override AccesibleUI optionsButton => ui.Child("content/item_config");

    protected override AccesibleUI SubmenuParent => ui;

    /// <summary>Resolves when the page has moved in; is rejected if it is closed before that.</summary>
    public Promise Open()
    {
        // The local copy lets the callback below tell this opening from a later one, or from none.
        var opening = openPromise = new Promise();
        UpdateFields();
        ui.SetActive(true);
        SetActive(true);
        BackButtonCloser.Add(this);
        PlayLevelAnimation();
        // Input stays off during the move, so that nothing on the page is tapped half way in.
        InteractionSystem.DisableInteraction();
        group.MoveAllIn().Done(() =>
        {
            // If the field no longer holds this promise, the opening has been overtaken, and its
            // late callback must touch neither input nor gesture.
            if (openPromise == opening)
            {
                // Input returns before the gesture's state is saved. The right side of the tuple
                // below is read first, so wasGestureActivated gets the old state and only then is
                // the gesture switched off.
                InteractionSystem.EnableInteraction();
                (wasGestureActivated, OrbitGesture.Enabled) = (OrbitGesture.Enabled, false);
                opening.Resolve();
                // Null means that no opening is under way.
                openPromise = null;
            }
        });
        return opening;
    }

    public override void Close()
    {
        // Listeners hear of the close before the page starts to leave.
        onMainProfileClosed.Dispatch();
        CloseWindow();
        BackButtonCloser.Remove(this);
    }

    /// <summary>Whether the avatar can be turned.</summary>
    public void SetActive(bool active)
    {
        // The rotator and its collider are switched together, so an avatar that cannot turn does
        // not catch touches either.
        ui.Child<ObjectRotator>($"{Avatar}/placeholder").Enabled = active;
        ui.Child<BoxCollider>($"{Avatar}/placeholder").Enabled = active;
    }

    /// <summary>
    /// The place goes out without its label, because the caption has a text of its own,
    /// position/position_text, which SetButtonsTexts fills.
    /// </summary>
    protected override string FormatPosition(Tfields label, string place) => place;

    /// <summary>
    /// While something covers the page, drags must not turn the avatar behind it.
    /// </summary>
    protected override void SetCovered(bool covered) => SetActive(!covered);

    protected override void MissionSelected(string missionId)
    {
        // Scaling to zero makes the page vanish at once, while CloseWindow still runs its course.
        // The scale is put back only when that is done; without it the next Open would move in an
        // invisible page.
        ui.SceneNode.LocalScale = Vector3.Zero;
        SetActive(true);
        onMissionSelectedFromMissionsList.Dispatch(missionId);
        CloseWindow().Done(() => ui.SceneNode.LocalScale = Vector3.One);
    }

    private static void SetUpCollectables(AccesibleUI collect)
    {
        collect.SetActive(HasCollectables);
        if (HasCollectables)
        {
            PrefabFactory.Instantiate("item_icon", collect.Child("items_collected/item_placeholder"));
            collect.SetText("items_collected/number", Tfields.COLLECTABLES);
        }
    }

    private void SetButtonsTexts()
    {
        missionsButton.SetText("title", Tfields.MISSIONS);
        stickersButton.SetText("title", Tfields.STICKERS);
        trophiesButton.SetText("title", Tfields.TROPHIES);
        // Both ranking buttons carry the same texts; they differ only in the figures that
        // UpdateFields gives them.
        foreach (var button in new[] { rankingButton, rateRankingButton })
        {
            button.SetText("title", Tfields.RANKING);
            button.SetText("position/position_text", Tfields.RANKING_POSITION);
        }
    }

    /// <summary>
    /// Without levels the points remain, since only the level's caption, number and animation are
    /// hidden.
    /// </summary>
    private void SetUpLevel(AccesibleUI level)
    {
        level.SetActive("level_text", ShowsLevel);
        level.SetActive("level_number", ShowsLevel);
        level.SetActive("anim", ShowsLevel);
        level.SetText("level_text", Tfields.LEVEL);
        level.SetText("points_text", Tfields.POINTS);
        UIColorManager.ApplyColor(level.Child<Box>("anim/gradient"), Config.appColors.backgroundGradient);
        level.SetColor("anim/base_stroke", Config.appColors.uiPrimaryColor);
    }

    /// <summary>
    /// Runs at each Open, so that missions, scores and items gained since the last one are counted.
    /// </summary>
    private void UpdateFields()
    {
        character.SetActive(true);
        ui.SetText("top_bar/base/title", ProfileTexts.Text(Tfields.PROFILE).Replace("%NAME", Player.name));
        missionsButton.SetText("completed", $"{Ambrivo.model.CountCompletedMissions()}");
        missionsButton.SetText("total", $"{Ambrivo.model.GetMissionsWithObjectives().Count}");
        UpdateRankingButtonFields("position");
        UpdateRateRankingButtonFields("position");
        stickersButton.SetText("position_number", StickerCount);
        trophiesButton.SetText("position_number", TrophyCount);
        UpdateLevelFields(LevelUtils.FromScore(Player.score));
        statsUi.SetText("collect/items_collected/text", $"{Ambrivo.model.GetCollectedItems()}");
    }

    private void UpdateLevelFields(LevelData data)
    {
        statsUi.SetText("level/level_number", $"{data.level}");
        statsUi.SetText("level/points_number", $"{data.totalPoints}");
    }

    private void PlayLevelAnimation()
    {
        // The pattern also guards the division below: a level that spans zero points plays no
        // animation.
        if (ShowsLevel && LevelUtils.FromScore(Player.score) is { levelPoints: > 0 } data)
        {
            // The bar stops at the share of the level achieved: 30 of 120 points gives 25 percent.
            // The float factor keeps fractions, so 1 of 3 gives 33.3 and not 33.
            new StateAnimationDecorator(statsUi.Child("level/anim"))
                .GotoAndPlayUntilPercentage("level_animation", data.achievedLevelPoints * 100f / data.levelPoints);
        }
    }
}
