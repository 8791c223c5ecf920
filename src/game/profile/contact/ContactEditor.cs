namespace Game.Profile;

/// <summary>The contact data that a screen shows, and the form in which the player changes them.</summary>
/// <remarks>What was entered counts at once, until the back end answers; then the profile's values do.</remarks>
public sealed class ContactEditor(ServerService server)
{
    private readonly Signal _onChanged = new();
    private readonly Signal _onPhoneSaved = new();
    private string? _assumedEmail;
    private string? _assumedPhone;
    private bool _isFormOpen;

    public ISignal OnChanged => _onChanged;

    public ISignal OnPhoneSaved => _onPhoneSaved;

    public string Email => _assumedEmail ?? Ambrivo.model.experienceProfile.email;

    public string Phone => _assumedPhone ?? Ambrivo.model.experienceProfile.phone;

    /// <summary>Shows these values in place of the profile's.</summary>
    public void Assume(string? email, string? phone)
    {
        (_assumedEmail, _assumedPhone) = (email, phone);
        _onChanged.Dispatch();
    }

    /// <summary>Opens the form with the current values, unless it is open already.</summary>
    public void Edit(AccesibleUI parent)
    {
        if (_isFormOpen)
        {
            return;
        }

        _isFormOpen = true;
        var form = AskForPersonalDataDecorator.Open(parent, Email, Phone);
        form.OnCancelled.Add(() => Dismiss(form));
        form.OnConfirmed.Add(data =>
        {
            Save(data);
            Dismiss(form);
        });
    }

    private void Dismiss(AskForPersonalDataDecorator form)
    {
        _isFormOpen = false;
        form.HideAndDestroy();
    }

    private void Save(PersonalData data)
    {
        var phone = Ambrivo.model.config.personalDataConfig.askPhone ? data.phone : null;
        Assume(data.email, phone);
        ContactData.SaveEmail(server, data.email).Finally(() => Settle(ref _assumedEmail, data.email));
        if (phone is not null)
        {
            ContactData.SavePhone(server, phone)
                .Finally(() => Settle(ref _assumedPhone, phone))
                .Done(_onPhoneSaved.Dispatch);
        }
    }

    // A value that was entered since has its own answer coming.
    private void Settle(ref string? assumed, string answered)
    {
        if (assumed == answered)
        {
            assumed = null;
            _onChanged.Dispatch();
        }
    }
}
