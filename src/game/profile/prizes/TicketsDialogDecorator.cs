/*
 * Shows the ticket explanation on a view that lasts one visit, with its own ContactEditor that the
 * opener reads through Contact. Show registers the dialog with BackButtonCloser; Close cancels the
 * picture load, signals OnClosed and destroys the view after the move-out.
 */
namespace Game.Profile;

/// <summary>Explains how tickets win prizes, with the contact data that they go to and a link to the rules.</summary>
public sealed class TicketsDialogDecorator : ISubScreen, IClosable
{
    private readonly AccesibleUI ui;
    private readonly Signal onClosed = new();
    private readonly WWWImageDecorator wwwImageDecorator;

    public TicketsDialogDecorator(AccesibleUI ui, ServerService server, string? email, string? phone)
    {
        this.ui = ui;
        var config = Ambrivo.model.config;
        ui.SetUpTopBar(Tfields.TICKETS_TITLE, Close);
        ui.SetText("content/tickets_info/title", Tfields.GET_TICKERS_FOR_PRIZES, config.appColors.textPrimaryColor);
        ui.SetText("content/share/Text", Tfields.HOT_PRIZES_MORE_INFO);
        ui.OnTap("content/share", () => Platform.Current.Links.Open(config.contestConfig.contestRulesUrl));

        Contact = new ContactEditor(server);
        // Filled before ContactSection is built on it, so the section starts from the given data.
        Contact.Assume(email, phone);
        _ = new ContactSection(ui.Child("content/email_info"), Contact, ui.Parent);
        wwwImageDecorator = GiftPicture.OfContest(ui.Child("content/tickets_info/Image"));
    }

    public ISignal OnClosed => onClosed;

    public ContactEditor Contact { get; }

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves without waiting for the move-in.</summary>
    public Promise Show()
    {
        ui.MoveAllIn();
        BackButtonCloser.Add(this);
        return Promise.Resolved();
    }

    public void Close()
    {
        wwwImageDecorator.Cancel();
        onClosed.Dispatch();
        HideAndDestroy();
    }

    /// <summary>
    /// Called alone, this neither cancels the picture load nor signals OnClosed; Close does both
    /// first.
    /// </summary>
    public Promise HideAndDestroy() => ui.MoveAllOut().Then(ui.Destroy);
}
