/*
 * Collects the contact data in two fields that start from the caller's values and are overwritten
 * whenever an edit ends. Each ended edit runs the validity checks again, and their result governs
 * the confirm button and the complaint under the edited input. Confirming or closing switches off
 * the main buttons and dispatches a signal but leaves the view on screen, so the owner has to hide
 * and destroy it. The contest rules open on top as a child view, with the same buttons off until
 * they are closed.
 */
namespace Game.Popups;

/// <summary>The form that asks for an e-mail address and, if the experience wants one, a phone number.</summary>
public sealed class AskForPersonalDataDecorator : IClosable
{
    private const int MaxEmailLength = 35;
    /// <summary>
    /// A text key rather than a text: its presence decides between the in-app rules and the web
    /// link, and the rules popup shows the text of the same name.
    /// </summary>
    private const string RulesText = nameof(Tfields.CONTEST_RULES_EXPLANATION);
    private const string RulesLink = "bases_sorteo/text";
    private const string CloseButton = "button_close";
    private const string Confirm = "Button";

    private readonly Signal _onCancelled = new();
    private readonly SignalR<PersonalData> _onConfirmed = new();
    private readonly AccesibleUI ui;
    private readonly Button confirmButton;
    private readonly WWWImageDecorator wwwImageDecorator;
    private string? lastSetEmail;
    private string? lastSetPhone;

    public AskForPersonalDataDecorator(
        AccesibleUI ui, GameText title, GameText explanation, string? email, string? phone)
    {
        (this.ui, lastSetEmail, lastSetPhone) = (ui, email, phone);
        confirmButton = ui.Child<Button>(Confirm);
        ui.SetText("title_text", title, Config.appColors.uiPrimaryColor);
        ui.SetText("Text", explanation, Config.appColors.textPrimaryColor);
        ui.SetButton(Confirm, Tfields.OK, Config.appColors.uiPrimaryColor);
        InitializeLinks();
        InitializeEmail();
        InitializePhone();
        wwwImageDecorator = GiftPicture.OfContest(ui.Child("Image"));
        ui.SetActive(false);

        // Has to come after InitializePhone, which may drop an invalid stored phone; checked
        // earlier, that phone would keep the button off although its input looks empty.
        confirmButton.Interactable = IsEmailAndPhoneValid();
        ui.OnTap(CloseButton, Close);
        ui.OnTap(Confirm, () =>
        {
            DisableEvents();
            _onConfirmed.Dispatch(new PersonalData(lastSetEmail ?? "", lastSetPhone));
        });
    }

    public ISignalR<PersonalData> OnConfirmed => _onConfirmed;

    public ISignal OnCancelled => _onCancelled;

    private static ExperienceConfig Config => Ambrivo.model.config;

    /// <summary>Builds and shows the form. On either signal, the owner calls <see cref="HideAndDestroy"/>.</summary>
    public static AskForPersonalDataDecorator Open(
        AccesibleUI parent,
        string? email,
        string? phone,
        Tfields title = Tfields.GET_PRIZES_TITLE,
        Tfields explanation = Tfields.GET_PRIZES_EXPLANATION)
    {
        var view = PrefabFactory.Instantiate("popups/popup_personal_data", parent);
        var form = new AskForPersonalDataDecorator(
            view, Ambrivo.model.GetText(title), Ambrivo.model.GetText(explanation), email, phone);
        form.Show();
        return form;
    }

    public AccesibleUI Ui() => ui;

    public Promise Show()
    {
        BackButtonCloser.Add(this);
        return ui.ActivateAndMoveIn();
    }

    public Promise Hide()
    {
        BackButtonCloser.Remove(this);
        return ui.MoveOutAndDeactivate();
    }

    public void Destroy() => ui.Destroy();

    public Promise HideAndDestroy() => Hide().Then(Destroy);

    /// <summary>
    /// Serves the close button and, through BackButtonCloser, the back key. The registration there
    /// stays until the owner calls Hide.
    /// </summary>
    public void Close()
    {
        wwwImageDecorator.Cancel();
        DisableEvents();
        _onCancelled.Dispatch();
    }

    /// <summary>
    /// Judges the last stored value, not the characters being typed, because the field changes only
    /// when an edit ends.
    /// </summary>
    public bool IsEmailValid() => Ambrivo.isEmailValid(lastSetEmail);

    /// <summary>The phone is optional, even where it is asked for.</summary>
    public bool IsPhoneValid() =>
        !Config.personalDataConfig.askPhone
        || string.IsNullOrEmpty(lastSetPhone)
        || ContactData.IsPhone(lastSetPhone);

    public bool IsEmailAndPhoneValid() => IsEmailValid() && IsPhoneValid();

    public void DisableEvents() => ui.SetEvents(false, RulesLink, CloseButton, Confirm);

    public void EnableEvents() => ui.SetEvents(true, RulesLink, CloseButton, Confirm);

    public void ShowContestRules()
    {
        var rules = new ContestRulesDecorator(PrefabFactory.Instantiate("Privacy/contest_rules_popup", ui));
        DisableEvents();
        // Resolves on the request to close, so the form answers again while the rules are still
        // moving out.
        rules.Show().Done(() =>
        {
            EnableEvents();
            rules.HideAndDestroy();
        });
    }

    private void InitializeLinks()
    {
        ui.SetActive("advice_data", !string.IsNullOrEmpty(Config.privacyPolicyUrl));
        ui.SetText("advice_data/Text", Tfields.LEGAL_INFO);
        ui.OnTap("advice_data/Text", () => Platform.Current.Links.Open(Config.privacyPolicyUrl));

        // The in-app text wins over the address. With both set, a tap opens the popup; with only
        // the address, it opens the link; with neither, the block is hidden.
        var (hasRulesText, rulesUrl) = (Ambrivo.model.ExistsText(RulesText), Config.contestConfig.contestRulesUrl);
        ui.SetActive("bases_sorteo", hasRulesText || !string.IsNullOrEmpty(rulesUrl));
        ui.SetText(RulesLink, Tfields.CONTEST_RULES);
        ui.OnTap(RulesLink, hasRulesText ? ShowContestRules : () => Platform.Current.Links.Open(rulesUrl));
    }

    private void InitializeEmail()
    {
        var emailUi = new ContactField(
            ui.Child("email"), Tfields.EMAIL, Tfields.NOT_VALID_EMAIL, TextKind.Email, MaxEmailLength);
        // An invalid stored address leaves the input empty yet stays in lastSetEmail, so the
        // confirm button is off until a valid one is entered.
        emailUi.Input.Content = IsEmailValid() ? lastSetEmail ?? "" : "";
        emailUi.Input.EditEnded += text =>
        {
            lastSetEmail = text;
            ShowVerdict(emailUi, IsEmailValid());
        };
    }

    private void InitializePhone()
    {
        var block = ui.Child("telephone");
        // When no phone is asked for, IsPhoneValid is true for whatever was passed in, and that
        // phone is handed back unchanged on confirmation.
        if (!Config.personalDataConfig.askPhone)
        {
            block.SetActive(false);
            return;
        }

        // A stored phone that is not valid is not shown, so it must neither block the form nor be sent back.
        if (!IsPhoneValid())
        {
            lastSetPhone = null;
        }

        var phoneUi = new ContactField(
            block, Tfields.PHONE, Tfields.NOT_VALID_PHONE, TextKind.Phone, ContactData.PhoneLength);
        phoneUi.Input.Content = lastSetPhone ?? "";
        phoneUi.Input.EditEnded += text =>
        {
            lastSetPhone = text;
            ShowVerdict(phoneUi, IsPhoneValid());
        };
    }

    /// <summary>
    /// The button depends on both fields, the complaint only on the edited one. After a valid
    /// e-mail, a malformed phone shows the phone's error and turns the button off; clearing the
    /// phone undoes both.
    /// </summary>
    private void ShowVerdict(ContactField edited, bool isValid)
    {
        confirmButton.Interactable = IsEmailAndPhoneValid();
        edited.ShowError(!isValid);
    }
}
