/*
 * Asks one question and reports one answer, true for Accept and false for Decline. The constructor
 * already listens for the tap, so the owner should subscribe to OnButtonClicked as soon as it has
 * created the popup. The answer closes nothing: the owner then calls HideAndDestroy.
 */
namespace Game.Popups;

/// <summary>The advice, after a new level, that tickets win prizes.</summary>
public sealed class TicketsWonOnLevelUpPopup
{
    private const string Accept = "Button_ok";
    private const string Decline = "Button_close";

    private readonly AccesibleUI ui;
    private readonly SignalR<bool> onButtonClicked = new();
    private readonly WWWImageDecorator wwwImageDecorator;

    public TicketsWonOnLevelUpPopup(AccesibleUI ui)
    {
        this.ui = ui;
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.GET_TICKERS_FOR_PRIZES, colors.textPrimaryColor);
        ui.SetButton(Decline, Tfields.DONT_SHOW_ANYMORE, colors.uiSecondaryColor);
        ui.SetColor(Accept, colors.uiPrimaryColor);
        wwwImageDecorator = GiftPicture.OfContest(ui.Child("Image"));
        // FirstTap covers both buttons with one promise, so a second tap during the move out sends
        // no second answer.
        FirstTap.On(ui.Child(Accept), ui.Child(Decline))
            .Done(tapped => onButtonClicked.Dispatch(tapped.name == Accept));
    }

    /// <summary>Carries whether the visitor is willing to see the advice again.</summary>
    public ISignalR<bool> OnButtonClicked => onButtonClicked;

    public void Show()
    {
        BackButtonCloser.Cover(ui);
        ui.MoveAllIn();
    }

    /// <summary>
    /// Resolves after the view is destroyed, so the owner can continue without this popup on
    /// screen.
    /// </summary>
    public Promise HideAndDestroy()
    {
        wwwImageDecorator.Cancel();
        return ui.MoveAllOut().Then(() =>
        {
            ui.Destroy();
            onButtonClicked.RemoveAllEvents();
        });
    }
}
