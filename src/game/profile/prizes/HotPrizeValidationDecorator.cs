/*
 * Asks for a confirmation, sends it with UsePrize and reports the outcome through OnClosed.
 * Validate locks the buttons and shows the loading part; TakeReply then shows the result, whose
 * button leads to Close, while a failed request unlocks the buttons for another try. The screen
 * can be closed before the reply, so prizeValidated and _hasClosed together decide what is
 * reported and when.
 */
namespace Game.Profile;

/// <summary>The screen on which the sponsor's attendant confirms that a prize has been handed over.</summary>
public sealed class HotPrizeValidationDecorator : IClosable
{
    private const string Confirm = "content/confirm/Button_share";
    private const string Cancel = "content/Button_cancel";
    private const string Loading = "loading";
    private const string Result = "validate";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly GivenGift prize;
    private readonly ServerService server;
    private readonly SignalR<bool> onClosed = new();
    /// <summary>
    /// False until a reply says otherwise, so closing early reports false.
    /// </summary>
    private bool prizeValidated;
    private bool _hasClosed;

    public HotPrizeValidationDecorator(AccesibleUI ui, GivenGift prize, ServerService server)
    {
        (this.ui, this.prize, this.server) = (ui, prize, server);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.HOT_PRIZE_VALIDATE, Close);
        ui.OnTap(Cancel, Close);
        ui.OnTap(Confirm, Validate);
        ui.OnTap($"{Result}/Button", () => group.StartsWith(Result).MoveAllOut().Done(Close));
        SetTexts();
        SetColors(Ambrivo.model.config.appColors);
    }

    /// <summary>Tells whether the prize was validated; and again, with true, if that only happens afterwards.</summary>
    public ISignalR<bool> OnClosed() => onClosed;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves without waiting for the move-in.</summary>
    public Promise Show()
    {
        ui.SetActive(true);
        BackButtonCloser.Add(this);

        // The confirm button slides in under the finger that opened the screen, and cannot be undone.
        EnableButtons(false);
        // The screen may be closed and destroyed before the move-in ends, so the buttons are
        // touched only if it is still alive.
        group.MoveAllIn().Done(() => ui.IfAlive(() => EnableButtons(true)));
        return Promise.Resolved();
    }

    public void Close()
    {
        // The top bar, the cancel button, the result button and BackButtonCloser can all lead
        // here; only the first call reports and destroys.
        if (!_hasClosed)
        {
            _hasClosed = true;
            onClosed.Dispatch(prizeValidated);
            group.MoveAllOut().Done(ui.Destroy);
        }
    }

    private void SetTexts()
    {
        ui.SetText("content/confirm/description", Tfields.HOT_PRIZES_VALIDATION_INFO);
        ui.SetText("content/confirm/conditions", Tfields.HOT_PRIZES_VALIDATION_ALERT);
        ui.SetText($"{Confirm}/Text", Tfields.HOT_PRIZES_VALIDATION_VALIDATE);
        ui.SetText($"{Cancel}/Text", Tfields.HOT_PRIZES_VALIDATION_BACK);
    }

    private void SetColors(AppColors colors)
    {
        ui.Paint(colors.uiPrimaryColor, Confirm, $"{Result}/Text", $"{Result}/Button");
        ui.Paint(colors.textPrimaryColor, "content/confirm/description", "content/confirm/conditions", Cancel);
        ui.Paint(colors.uiSecondaryColor, "content/confirm/grey_base");
    }

    private void Validate()
    {
        EnableButtons(false);
        ShowLoading();
        server.UsePrize(prize.id).Done(TakeReply, _ => ui.IfAlive(() =>
        {
            EnableButtons(true);
            HideLoading();
        }));
    }

    private void TakeReply(bool validated)
    {
        // Stored first, since both ShowResult and a later Close read it. The buttons stay off
        // after a reply, true or false, so one visit cannot confirm twice.
        prizeValidated = validated;
        if (!_hasClosed)
        {
            HideLoading();
            ShowResult();
        }
        else if (validated)
        {
            // Close has already reported false, so a late true is sent as a second report; a late
            // false would add nothing.
            onClosed.Dispatch(true);
        }
    }

    private void ShowResult()
    {
        ui.SetActive(Result, true);
        ui.SetText(
            $"{Result}/Text", prizeValidated ? Tfields.HOT_PRIZES_VALIDATION_OK : Tfields.HOT_PRIZES_VALIDATION_NO_OK);
        // A view without these nodes is accepted: the null-conditional assignment is skipped when
        // Find gives null.
        ui.SceneNode.Find($"{Result}/accepted")?.Active = prizeValidated;
        ui.SceneNode.Find($"{Result}/refused")?.Active = !prizeValidated;
        group.StartsWith(Result).MoveAllIn();
    }

    private void EnableButtons(bool enable) => ui.SetEvents(enable, SubScreen.CloseButton, Cancel, Confirm);

    private void ShowLoading()
    {
        ui.SetActive(Loading, true);
        group.StartsWith(Loading).MoveAllIn();
    }

    /// <summary>
    /// The loading part is deactivated only after its move-out, and left alone if the view is
    /// destroyed meanwhile.
    /// </summary>
    private void HideLoading() =>
        group.StartsWith(Loading).MoveAllOut().WhileAlive(ui).Done(() => ui.SetActive(Loading, false));
}
