/*
 * Runs the prize list on a view that is built hidden and reused, since Close only deactivates it.
 * Show hands the contact data to _contact, asks for the ticket count if tickets are delivered,
 * refills the rows from the player's gifts and moves the view in. _contact holds the contact data
 * for the screen, and its OnChanged decides through UpdateAdditionalInfo which extra panel shows.
 * A tap on a row opens a detail screen, whose OnPrizeValidated refills the rows.
 */
namespace Game.Profile;

/// <summary>The prizes that the player has won, over their tickets or a request for contact data.</summary>
/// <remarks>The bottom bar opens it, and the back key leaves it open.</remarks>
public sealed partial class HotPrizesListDecorator : ClickableScrollContainer<GivenGift>
{
    private const int LiveRows = 13;
    private const string PlayToWin = "content/gifts_scroll/play_to_win";
    private const string Tickets = "content/tickets_info/my_tickets";
    private const string TicketCount = $"{Tickets}/white_base/tickets_number";
    private const string AddEmail = "content/add_email";

    private readonly AccesibleUI ui;
    private readonly AccesibleUI overRoot;
    private readonly ServerService server;
    private readonly GUIAnimGroup group;
    private readonly Signal onClosed = new();
    private readonly ContactEditor _contact;

    public HotPrizesListDecorator(AccesibleUI ui, AccesibleUI overRoot, ServerService server)
    {
        (this.ui, this.overRoot, this.server) = (ui, overRoot, server);
        group = GUIAnimGroup.Create(ui);
        _contact = new ContactEditor(server);
        // Subscribed before Show can call Assume, so the panels do not miss a change to the
        // contact data.
        _contact.OnChanged.Add(UpdateAdditionalInfo);
        ui.SetActive(false);
        ui.SetUpTopBar(Tfields.HOT_PRIZES, Close);
        SetTexts();
        SetColors(Config.appColors);
        ui.SetActive("top_bar/button_info", Config.prizesConfig.prizes is not []);
        ui.OnTap("top_bar/button_info", ShowTicketsDialog);
        ui.OnTap($"{AddEmail}/Button_share", ShowEmailWindow);
        // Sets up the scroll that UpdateScroll fills, so it has to run before the first Show. Rows
        // come from HotPrizeInfoDecoratorCreator, and taps go to ShowHotPrizeDetail.
        InitializeDinamycScroll(
            ui.Child<ScrollView>("content/gifts_scroll"), LiveRows, HotPrizeInfoDecoratorCreator, ShowHotPrizeDetail);
    }

    /// <summary>The screen is starting to move out.</summary>
    public ISignal OnClosed => onClosed;

    private static ExperienceConfig Config => Ambrivo.model.config;

    private static ExperienceProfile Player => Ambrivo.model.experienceProfile;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the screen has moved in and takes input.</summary>
    public Promise Show(string? email, string? phone)
    {
        InteractionSystem.DisableInteraction();
        _contact.Assume(email, phone);
        if (Config.contestConfig.enabledTicketDelivery)
        {
            // The move-in does not wait for the count. A reply that comes after the view is
            // destroyed is dropped, and a failure replaces the text instead of keeping an old
            // count.
            server.GetUserTickets().WhileAlive(ui).Done(UpdateTicketsInfo, _ => ui.SetText(TicketCount, ""));
        }

        ui.SetActive(true);
        UpdateScroll();
        return group.MoveAllIn().Then(() => InteractionSystem.EnableInteraction());
    }

    public void Close()
    {
        InteractionSystem.DisableInteraction();
        onClosed.Dispatch();
        group.MoveAllOutAndDeactivate(ui).Done(() => InteractionSystem.EnableInteraction());
    }

    private void SetTexts()
    {
        ui.SetText(PlayToWin, Tfields.HOT_PRIZES_PLAY_TO_WIN);
        ui.SetText($"{Tickets}/title", Tfields.HOT_PRIZES_MY_TICKETS);
        ui.SetText($"{AddEmail}/description", Tfields.HOT_PRIZES_ADD_PERSONAL_DATA);
        ui.SetText($"{AddEmail}/Button_share/Text", Tfields.HOT_PRIZES_ADD_PERSONAL_DATA_BUTTON);
    }

    private void SetColors(AppColors colors)
    {
        ui.Paint(colors.uiPrimaryColor, PlayToWin, $"{AddEmail}/Button_share");
        ui.Child("top_bar").Paint(colors.toolbarColor, "button_info", "button_info_base", "button_info/Image_icon");
        ui.Paint(colors.textPrimaryColor, TicketCount, $"{Tickets}/white_base/Image", $"{Tickets}/title");
        ui.Paint(colors.textPrimaryColor, $"{AddEmail}/description");
        ui.Paint(colors.uiSecondaryColor, $"{Tickets}/grey_base", $"{AddEmail}/division");
    }

    private void UpdateScroll()
    {
        ui.SetActive(PlayToWin, Player.GiftsReceived is []);
        // The spread makes a new list, so the scroll does not share the player's own. The scroll
        // position is kept, because this also runs after a validation, when the player may be far
        // down the list.
        dynamicScroll.UpdateDataItems([.. Player.GiftsReceived], scrollToTop: false);
    }

    private void UpdateAdditionalInfo()
    {
        var asksForEmail = Config.personalDataConfig.askPersonalData && _contact.Email is "";
        ui.SetActive(AddEmail, asksForEmail);
        // The two panels exclude each other: tickets show only when no data is asked for. With
        // ticket delivery off and nothing to ask, both are hidden.
        ui.SetActive("content/tickets_info", !asksForEmail && Config.contestConfig.enabledTicketDelivery);
    }

    /// <summary>
    /// One ticket takes TICKET; 0, 2 and more take TICKETS. A text "%N tickets" with 3 gives "3
    /// tickets".
    /// </summary>
    private void UpdateTicketsInfo(int tickets) => ui.SetText(
        TicketCount, ProfileTexts.Text(tickets == 1 ? Tfields.TICKET : Tfields.TICKETS).Replace("%N", $"{tickets}"));

    private void ShowEmailWindow() => _contact.Edit(ui.Parent);

    private void ShowTicketsDialog()
    {
        var view = PrefabFactory.Instantiate("gifts/tickets_dialog", overRoot);
        var dialog = new TicketsDialogDecorator(view, server, _contact.Email, _contact.Phone);
        // The dialog edits its own ContactEditor, so its changes have to be copied for this screen
        // to know them.
        dialog.Contact.OnChanged.Add(() => _contact.Assume(dialog.Contact.Email, dialog.Contact.Phone));
        dialog.Show();
    }

    private HotPrizeInfoDecorator HotPrizeInfoDecoratorCreator(GivenGift prize, int position) => new(
        PrefabFactory.Instantiate("gifts/gifts_dialog_gift_info", ui.Child("content/gifts_scroll/gifts_content")),
        prize);

    private void ShowHotPrizeDetail(GivenGift selectedPrize)
    {
        // A used prize has nothing left to claim, so a tap on its row opens nothing.
        if (selectedPrize.Status != PrizeStatus.used)
        {
            var view = PrefabFactory.Instantiate("gifts/gifts_detail", overRoot);
            var detail = new HotPrizeDetailDecorator(view, selectedPrize, server);
            detail.OnPrizeValidated.Add(UpdateScroll);
            detail.Show();
        }
    }
}
