namespace Game.Profile;

// The second step: the chosen character gets its name.
public partial class AccountConfigDecorator
{
    private const string MalePlace = $"{SpawnPoint}/Character01PlaceHolder";
    private const string FemalePlace = $"{SpawnPoint}/Character02PlaceHolder";
    private const string Back = "button_back";
    private const string WaitingButton = "waiting_button";
    private const string Error = "error_message";

    /// <summary>The error blinks off for this long, so that a repeated one is noticed.</summary>
    private const float ErrorDelay = 0.2f;

    private readonly AccesibleUI step3;
    private readonly AccesibleUI button;
    private readonly AccesibleUI errorMessage;
    private readonly TextField _nameInput;
    private bool _errorIsDue;
    private string? _checkedName;

    /// <summary>The name step, since that is the only one that the back key leaves.</summary>
    AccesibleUI IClosable.Ui() => step3;

    public void Close() => GoBackToStep2();

    public void OnCreateUserError(string createdUserName)
    {
        SetWaiting(false);
        var taken = Ambrivo.model.GetText(Tfields.ID_ALREADY_EXISTS).Value;
        ShowError($"{taken}\n{UserNames.GenerateAlternatives(createdUserName)}");
    }

    private void SelectNameAndRegister()
    {
        var isMale = selectedGender == nameof(Gender.MALE);
        button.SetActive(false);
        step3.SetActive(MalePlace, isMale);
        step3.SetActive(FemalePlace, !isMale);
        step3.ActivateAndMoveIn().Done(() =>
        {
            step3.OnTap(Back, GoBackToStep2);
            step3.OnTap(WaitingButton, CheckUntypedName);
            BackButtonCloser.Add(this);
            _nameInput.EditEnded += OnNameTyped;
        });
    }

    private void OnNameTyped(string typedName)
    {
        _checkedName = typedName;
        WithdrawButton();
        if (!UserNames.IsValid(typedName))
        {
            ShowError(Ambrivo.model.GetText(Tfields.TUTORIAL1_NAME_ERROR).Value);
            return;
        }

        HideError();
        button.SetActive(true);
        button.AddOnClickOrTap(() => CreateUser(typedName, selectedGender));
    }

    // The grey stand-in for the button: a press on it already ends an edit that is under way, so it only has to
    // check a name that was not, such as an empty field, which would otherwise be refused without a word.
    private void CheckUntypedName()
    {
        if (_nameInput.Interactable && _nameInput.Content != _checkedName)
        {
            _nameInput.Submit();
        }
    }

    private void CreateUser(string typedName, string gender)
    {
        WithdrawButton();
        SetWaiting(true);
        onCreateUserPressed.Dispatch(new PlayerData(typedName, gender, context));
    }

    // The back key goes with the back button: the answer must find the step as it was left.
    private void SetWaiting(bool waiting)
    {
        step3.SetActive(Back, !waiting);
        _nameInput.Interactable = !waiting;
        BackButtonCloser.Remove(this);
        if (!waiting)
        {
            BackButtonCloser.Add(this);
        }
    }

    private void GoBackToStep2()
    {
        BackButtonCloser.Remove(this);
        step3.Child(Back).RemoveAllEvents();
        step3.Child(WaitingButton).RemoveAllEvents();
        _nameInput.EditEnded -= OnNameTyped;
        (_nameInput.Content, _checkedName) = ("", null);
        WithdrawButton();
        HideError();
        GoToGenderSelect(step3);
    }

    private void WithdrawButton()
    {
        button.RemoveAllEvents();
        button.SetActive(false);
    }

    private void ShowError(string text)
    {
        HideError();
        step3.SetText(Error, text);
        _errorIsDue = true;
        Ui.After(ErrorDelay).Done(() => errorMessage.SetActive(_errorIsDue));
    }

    private void HideError()
    {
        _errorIsDue = false;
        errorMessage.SetActive(false);
    }
}
