/*
 * Turns a tap on a star into a rating that the owner receives through OnAppLiked. Until a star is
 * chosen only Decline and the stars lead anywhere, because GreyedRate cannot be pressed.
 * OnStarSelected then puts Rate in its place, bound to the chosen number, and PopupBase's event
 * hooks switch the stars and buttons together.
 */
namespace Game.Popups;

/// <summary>Asks the visitor to rate the app with one to five stars.</summary>
public sealed class LikeAppPopup : PopupBase
{
    private const string Rate = "Button_01_on";
    private const string GreyedRate = "Button_01_off";
    private const string Decline = "Button_02";

    private readonly StarsRateDecorator starsDecorator;
    private readonly SignalR<int> _onAppLiked = new();

    public LikeAppPopup(AccesibleUI ui)
        : base(ui)
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.RATE_APP_TITLE, colors.uiPrimaryColor);
        ui.SetText("text", Tfields.RATE_APP_TEXT, colors.textPrimaryColor);
        ui.SetButton(Rate, Tfields.RATE_APP, colors.uiPrimaryColor);
        ui.SetText($"{GreyedRate}/Text", Tfields.RATE_APP);
        ui.SetText($"{Decline}/Text", Tfields.NO_RATE_APP, colors.textSecondaryColor);
        ui.Child<Button>(GreyedRate).Interactable = false;
        ui.OnTap(Decline, Close);

        starsDecorator = new StarsRateDecorator(ui.Child("stars"));
        starsDecorator.DisableEvents();
        starsDecorator.OnPressed.Add(OnStarSelected);
    }

    /// <summary>Carries the rating. The popup stays open: closing it is up to its owner.</summary>
    public ISignalR<int> OnAppLiked => _onAppLiked;

    /// <summary>
    /// Runs again for each star tapped, so the old tap handler has to go before the new one is
    /// added. Without that, choosing 3 and then 5 would dispatch both ratings on one press of Rate;
    /// with it, only 5 goes out.
    /// </summary>
    public void OnStarSelected(int rate)
    {
        starsDecorator.SetActiveStars(rate);
        ui.SetActive(Rate, true);
        ui.SetActive(GreyedRate, false);
        ui.Child(Rate).RemoveAllEvents();
        ui.OnTap(Rate, () => _onAppLiked.Dispatch(rate));
    }

    protected override void DisableEvents()
    {
        starsDecorator.DisableEvents();
        SetButtons(false);
    }

    protected override void EnableEvents()
    {
        starsDecorator.EnableEvents();
        SetButtons(true);
    }

    /// <summary>
    /// GreyedRate is left out, since it has no tap handler to switch.
    /// </summary>
    private void SetButtons(bool enabled)
    {
        ui.SetEvents(enabled, Decline, Rate);
        ui.Child<Button>(Rate).Interactable = enabled;
    }
}
