namespace Game.Profile;

// Waiting for a screen that needs the back end. It switches input off as it starts; if it takes long, its button gets
// a spinner and input comes back, so that the player can leave, pick another section or answer an error popup.
public abstract partial class ProfileMenuDecorator
{
    private const string Spinner = "loading";
    private const float SpinnerDelaySeconds = 0.3f;
    private const float SpinnerPopSeconds = 0.05f;

    private readonly List<IDialogDecorator> _submenusOnTheirWay = [];
    private IDialogDecorator? pendingSubmenu;
    private RateRankigCollaborator? _rateRanking;
    private AccesibleUI? loadingUI;
    private bool loadingShown;
    private bool mustShowLoading;

    /// <summary>Keeps the screens that are still loading from popping up after the menu has closed.</summary>
    protected void CancelPendingSubmenus()
    {
        foreach (var submenu in _submenusOnTheirWay)
        {
            submenu.CancelToShow();
            submenu.Destroy();
        }

        _submenusOnTheirWay.Clear();
        pendingSubmenu = null;
        _rateRanking?.Cancel();
        HideLoadingIfShown();
    }

    private void ShowSubmenu(IDialogDecorator submenu, AccesibleUI loading)
    {
        pendingSubmenu = submenu;
        _submenusOnTheirWay.Add(submenu);
        submenu.OnClosed.Add(() => SetCovered(false));
        ShowLoading(loading);
        submenu.Show().Done(
            () => EndWait(submenu, () => SetCovered(true)),
            _ => EndWait(submenu, () => InteractionSystem.EnableInteraction()));
    }

    private void EndWait(IDialogDecorator submenu, Action ifLatest)
    {
        _submenusOnTheirWay.Remove(submenu);
        if (pendingSubmenu == submenu)
        {
            HideLoadingIfShown();
            ifLatest();
        }
    }

    private void OpenRateRanking()
    {
        if (_rateRanking is not { IsWaiting: false } rateRanking)
        {
            return;
        }

        InteractionSystem.DisableInteraction();
        ShowLoading(rateRankingButton.Child(Spinner));
        SetCovered(true);
        rateRanking.OpenRanking(Player).Finally(() => SetCovered(false)).Catch(_ =>
        {
            HideLoadingIfShown();
            InteractionSystem.EnableInteraction();
        });
    }

    private void ShowLoading(AccesibleUI loading)
    {
        mustShowLoading = true;
        ui.After(SpinnerDelaySeconds).Done(() => ShowLoadingIfNeeded(loading));
    }

    private void ShowLoadingIfNeeded(AccesibleUI loading)
    {
        if (!mustShowLoading)
        {
            return;
        }

        InteractionSystem.EnableInteraction();
        if (loadingShown)
        {
            return;
        }

        (loadingUI, loadingShown) = (loading, true);
        loading.SetActive(true);
        loading.SceneNode.LocalScale = Vector3.UnitZ;
        loading.MoveAllIn();
        loading.After(SpinnerPopSeconds).Done(() => loading.SceneNode.LocalScale = Vector3.One);
    }

    private void HideLoadingIfShown()
    {
        mustShowLoading = loadingShown = false;
        loadingUI?.SetActive(false);
    }
}
