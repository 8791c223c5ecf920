/*
 * Opens and closes the profile wheel and the prize list, and gives control back to the mode
 * beneath. InitializeProfile reads the location, server, trophy and ranking services and the
 * player's profile, so it runs after the steps that set them. OpenProfile takes the controls away,
 * and OnProfileClosed returns them by a route that depends on the current mode.
 */
namespace Game.Core;

// The player's own screens: the profile wheel behind its button, and the prize list behind the bottom bar.
public sealed partial class FrameworkEntryPoint
{
    private NewMainProfileDecorator profileDecorator = null!;
    private ProfileButtonDecorator profileButton = null!;
    private HotPrizesListDecorator hotPrizesListDecorator = null!;

    /// <summary>
    /// One threshold gives false and two give true; the wheel and its button share the answer.
    /// </summary>
    private static bool ShowsLevel => Config.levelTable.scoreThresholds.Count > 1;

    private void InitializeProfile()
    {
        profileDecorator = new NewMainProfileDecorator(
            HUDGraphics.Child("ProfilePanel"),
            _map3DGesture,
            _proximityService,
            _server,
            CreateGlobalAppFilters(),
            _trophiesService,
            _rateRankingService,
            _overRoot,
            _overlayRoot,
            ShowsLevel);
        profileDecorator.OnMissionSelectedFromMissionsList.Add(MissionSelectedFromMissionsList);
        profileDecorator.OnMainProfileClosed.Add(OnProfileClosed);

        profileButton = new ProfileButtonDecorator(
            HUDGraphics.Child("ProfilePanel/ProfileButton"), playerProfile, ShowsLevel);
        profileButton.AddOnClickOrTap(OpenProfile);
        profileButton.UpdateLevelFromModel();
    }

    private List<IMissionFilter> CreateGlobalAppFilters() => MissionFilters.Enabled(_server, _proximityService);

    private void InitializePrizeList()
    {
        var view = PrefabFactory.Instantiate("gifts/gifts_dialog", _root);
        hotPrizesListDecorator = new HotPrizesListDecorator(view, _overRoot, _server);
        hotPrizesListDecorator.OnClosed.Add(HUDBottomButtonsCollab.OpenLastMode);
        // The e-mail and phone are read at each opening. If the visitor changes mode before the
        // list is in, the mode is no longer GIFT and the world is left as it is.
        HUDBottomButtonsCollab.OnChangedToGift.Add(() =>
            LeaveWorldBehind(hotPrizesListDecorator.Show(playerProfile.email, playerProfile.phone), GameMode.GIFT));
    }

    private void OpenProfile()
    {
        InteractionSystem.EnableInteraction();
        profileDecorator.Open();
        // Has to follow EnableInteraction, which would otherwise switch the gesture on again
        // behind the wheel.
        _map3DGesture.Enabled = false;
        HUDBottomButtonsCollab.HideButtons();
    }

    // The wheel opens over the 2D map too, and the bottom bar expects to find that mode still on.
    private void OnProfileClosed()
    {
        // BackToTheWorld would show the 3D world and turn the 2D map off, so in map mode only the
        // controls return.
        if (GameState.CurrentMode == GameMode.MAP)
        {
            RestoreControlsSoon();
        }
        else
        {
            BackToTheWorld();
        }
    }
}
