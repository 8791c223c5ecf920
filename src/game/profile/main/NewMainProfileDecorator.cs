/*
 * Drives the round profile menu through animator states: Open refreshes the texts and plays the
 * opening state, while Close and InstantClose share one path and differ just in the state they
 * play. The constructor hands the section buttons to the base class, which opens the screen behind
 * each of them and cancels those still loading. Counters are read from the model and the services
 * when Open runs, so a change made while the wheel is open shows at the next opening. A mission
 * picked in the missions list closes the wheel first and is then passed on to this class's own
 * listeners.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>The profile wheel: the sections' buttons around the player's portrait, each with its counter.</summary>
public sealed class NewMainProfileDecorator : ProfileMenuDecorator
{
    private const string Counter = "texts/position_number";

    private readonly Animator profileAnimator;

    public NewMainProfileDecorator(
        AccesibleUI ui,
        TwoXOrbitGesture map3DGesture,
        ProximityService proximityService,
        ServerService server,
        IReadOnlyList<IMissionFilter> filters,
        TrophiesService trophiesService,
        RateRankingService rateRankingService,
        AccesibleUI frontCanvas,
        AccesibleUI overlayRoot,
        bool showlevel)
        : base(ui, map3DGesture, proximityService, server, filters, trophiesService, rateRankingService, showlevel)
    {
        // Must be set before a button can be tapped, as the base class reads it on each tap to
        // place the new screen.
        SubmenuParent = frontCanvas;
        profileAnimator = ui.RequireComponent<Animator>();
        ui.OnTap("CloseButton", Close);
        ui.SetActive("ProfileButton/texts/collectables", HasCollectables);
        rankingButton.SetText("texts/position_text", Tfields.RANKING);
        rateRankingButton.SetText("texts/position_text", Tfields.OPINIONS);
        SetStickersButtonsTexts();
        SetUpSections(frontCanvas, overlayRoot);
    }

    protected override AccesibleUI missionsButton => ui.Child("Wheel/ButtonMissions");

    protected override AccesibleUI rankingButton => ui.Child("Wheel/ButtonRanking");

    protected override AccesibleUI stickersButton => ui.Child("Wheel/ButtonStickers");

    protected override AccesibleUI trophiesButton => ui.Child("Wheel/ButtonTrophies");

    protected override AccesibleUI rateRankingButton => ui.Child("Wheel/ButtonRateRanking");

    protected override AccesibleUI optionsButton => ui.Child("OptionsButton");

    protected override AccesibleUI SubmenuParent { get; }

    private UIGroup Wheel => ui.Child("Wheel").SceneNode.GetOrAdd<UIGroup>();

    public void Open()
    {
        // Runs before the animation so that the wheel opens with current numbers; a ranking place
        // still being requested shows as a dash.
        UpdateFields();
        Wheel.BlocksTaps = true;
        profileAnimator.Play("OpenProfileWheel");
    }

    public override void Close() => CloseWith("CloseProfileWheel");

    public void InstantClose() => CloseWith("ProfileInstantClose");

    public void ResetState() => profileAnimator.Play("ProfileResetState");

    protected override void MissionSelected(string missionId)
    {
        // Closing comes first, so listeners hear that the menu has closed before they get the
        // mission's id. The missions list itself has finished loading by then, so the cancelling
        // in CloseWith passes it by and it closes itself.
        InstantClose();
        onMissionSelectedFromMissionsList.Dispatch(missionId);
    }

    protected override string FormatPosition(Tfields label, string place) => Labelled(label, place);

    private static string Labelled(Tfields label, string value) => $"{Text(label)}: {value}";

    /// <summary>
    /// Listeners are told before the closing state plays, so they don't wait for the animation to
    /// end.
    /// </summary>
    private void CloseWith(string state)
    {
        // A section chosen from the closing wheel would open over the world, and leave its gesture off.
        Wheel.BlocksTaps = false;
        CancelPendingSubmenus();
        onMainProfileClosed.Dispatch();
        profileAnimator.Play(state);
    }

    /// <summary>
    /// Sets the title once and a bare count such as "3/12"; UpdateStickersButtonFields replaces
    /// that count with a labelled one at each opening.
    /// </summary>
    private void SetStickersButtonsTexts()
    {
        stickersButton.SetText("texts/title", Tfields.STICKERS);
        stickersButton.SetText(Counter, StickerCount);
    }

    private void UpdateFields()
    {
        UpdateMissionsButtonFields();
        UpdateRankingButtonFields("texts");
        UpdateRateRankingButtonFields("texts");
        UpdateTrophiesButtonFields();
        UpdateStickersButtonFields();
        UpdateProfileFields();
    }

    private void UpdateMissionsButtonFields()
    {
        // Completed over total, for instance "4/9", where the total counts the missions that
        // GetMissionsWithObjectives returns.
        var count = $"{Ambrivo.model.CountCompletedMissions()}/{Ambrivo.model.GetMissionsWithObjectives().Count}";
        missionsButton.SetText("texts/completed", Labelled(Tfields.MISSIONS, count));
    }

    private void UpdateTrophiesButtonFields() =>
        trophiesButton.SetText(Counter, Labelled(Tfields.TROPHIES, TrophyCount));

    private void UpdateStickersButtonFields() =>
        stickersButton.SetText(Counter, Labelled(Tfields.STICKERS, StickerCount));

    private void UpdateProfileFields()
    {
        var texts = ui.Child("ProfileButton/texts");
        texts.SetText("level", LevelOf(Player.score));
        texts.SetText("points", $"{Player.score} {Text(Tfields.POINTS)}");
        texts.SetText("username", Player.name);
        texts.SetText(
            "collectables/collectable_name", $"{Ambrivo.model.GetCollectedItems()} {Text(Tfields.COLLECTABLES)}");
    }
}
