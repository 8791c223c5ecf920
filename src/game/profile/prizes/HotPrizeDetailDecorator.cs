/*
 * Shows a won prize and lets its status decide the claim panel: not_usable points to the e-mail,
 * not_used offers the ticket button, and used shows neither. That button opens a
 * HotPrizeValidationDecorator, whose closing comes back through EndValidation, which signals
 * OnPrizeValidated and closes this screen if the prize was validated. The view serves one visit:
 * Show moves it in and Close destroys it.
 */
namespace Game.Profile;

/// <summary>One prize with its conditions, and how to claim it.</summary>
public sealed class HotPrizeDetailDecorator : IClosable
{
    /// <summary>
    /// Rows condition01 to condition05 are filled; conditions after the fifth are not shown.
    /// </summary>
    private const int ConditionRows = 5;

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly GivenGift prize;
    private readonly ServerService server;
    private readonly Signal _onPrizeValidated = new();
    private readonly WWWImageDecorator wwwImageDecorator;

    public HotPrizeDetailDecorator(AccesibleUI ui, GivenGift prize, ServerService server)
    {
        (this.ui, this.prize, this.server) = (ui, prize, server);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.HOT_PRIZE, Close);

        var (content, data) = (ui.Child("content"), Ambrivo.model.GetPrizeOrStandIn(prize.id));
        SetColors(content);
        SetDetails(content, data);
        SetUpClaim(content);
        wwwImageDecorator = new WWWImageDecorator(content.Child("sponsor_placeholder"), data.imageUrl, cached: false);
    }

    /// <summary>A validation has ended, whatever came of it.</summary>
    public ISignal OnPrizeValidated => _onPrizeValidated;

    private static AppColors Colors => Ambrivo.model.config.appColors;

    public AccesibleUI Ui() => ui;

    public void Show()
    {
        ui.SetActive(true);
        group.MoveAllIn();
        BackButtonCloser.Add(this);
    }

    public void Close()
    {
        // The picture may still be loading, so the load is cancelled before the view that it
        // belongs to is destroyed.
        wwwImageDecorator.Cancel();
        group.MoveAllOut().Done(ui.Destroy);
    }

    private static void SetColors(AccesibleUI content)
    {
        content.Paint(Colors.uiPrimaryColor, "show_ticket/Button_share");
        content.Paint(
            Colors.textPrimaryColor, "gift_name", "adress", "show_ticket/description", "check_your_email/description");
        content.Paint(Colors.uiSecondaryColor, "show_ticket/grey_base", "check_your_email/grey_base");
    }

    private static void SetDetails(AccesibleUI content, PrizeData data)
    {
        content.SetText("gift_name", data.title);
        content.SetText("adress", data.contactData);
        for (var i = 0; i < ConditionRows; i++)
        {
            var row = content.Child($"conditions/condition0{i + 1}");
            row.SetActive(i < data.conditions.Count);
            // With two conditions, rows 01 and 02 show and the other three are hidden. Past the
            // end ElementAtOrDefault gives null, so the text is null instead of an exception.
            row.SetText("text", data.conditions.ElementAtOrDefault(i)?.Value, Colors.textPrimaryColor);
            row.SetColor("Image", Colors.uiSecondaryColor);
        }
    }

    private void SetUpClaim(AccesibleUI content)
    {
        content.SetActive("check_your_email", prize.Status == PrizeStatus.not_usable);
        content.SetText("check_your_email/description", Tfields.HOT_PRIZES_CHECK_YOUR_EMAIL);
        content.SetActive("show_ticket", prize.Status == PrizeStatus.not_used);
        content.SetText("show_ticket/description", Tfields.HOT_PRIZES_SHOW_TICKET);
        content.SetText("show_ticket/Button_share/Text", Tfields.HOT_PRIZES_SHOW_TO_ATTENDANT);
        content.OnTap("show_ticket/Button_share", ShowValidation);
    }

    private void ShowValidation()
    {
        // The reply to a validation that was abandoned on an earlier visit may have come since this one opened.
        if (prize.Status == PrizeStatus.used)
        {
            EndValidation(validationOK: true);
            return;
        }

        // The view is a sibling of this one, not a child, so it can finish moving out while
        // EndValidation closes and destroys this screen.
        var view = PrefabFactory.Instantiate("gifts/gifts_validate", ui.Parent);
        var validation = new HotPrizeValidationDecorator(view, prize, server);
        validation.OnClosed().Add(EndValidation);
        validation.Show();
    }

    /// <summary>
    /// Can run twice for one validation: with false when it is closed early, then with true if the
    /// reply arrives later. This screen may be gone by then, hence IfAlive; the signal goes out
    /// either way.
    /// </summary>
    private void EndValidation(bool validationOK)
    {
        _onPrizeValidated.Dispatch();
        if (validationOK)
        {
            ui.IfAlive(Close);
        }
    }
}
