namespace Game.Popups;

/// <summary>Asks for the contact data that are missing, once a run and not too soon after the last time.</summary>
/// <param name="email">As the profile had it at the start, like the phone; they decide whether to ask.</param>
public sealed class AskForPersonalDataCollaborator(
    ServerService server, AccesibleUI overRoot, string email, string phone) : PopupCollaborator(overRoot)
{
    private const string LastAskFile = "emailAskPersonalData.txt";
    private const float DelaySeconds = 30;

    private bool hasBeenShown;

    private static PersonalDataConfig Rules => Ambrivo.model.config.personalDataConfig;

    /// <summary>Null when the visitor has never been asked, or the record of it is damaged.</summary>
    private static TimeSpan? SinceLastAsk => DateText.Since(Platform.Current.DataFolder.TryReadText(LastAskFile));

    public static bool IsPersonalDataValid(string? email, string? phone) =>
        (!Rules.askPhone || ContactData.IsPhone(phone)) && Ambrivo.isEmailValid(email);

    /// <summary>Asks after a while, if the visitor is in the 3D world by then.</summary>
    public void AskIfNeeded()
    {
        if (!HasToAsk())
        {
            return;
        }

        Async.Wait(DelaySeconds).Done(() =>
        {
            if (HasToAsk() && GameState.IsGameMode())
            {
                CheckShow();
            }
        });
    }

    public bool HasToAsk() =>
        !hasBeenShown && Rules.askPersonalData && !IsPersonalDataValid(email, phone) && !AskedBeforeTime();

    public override Promise Show()
    {
        var (title, explanation) = SinceLastAsk is null
            ? (Tfields.GET_PRIZES_TITLE, Tfields.GET_PRIZES_EXPLANATION)
            : (Tfields.GET_PRIZES_REMINDER_TITLE, Tfields.GET_PRIZES_REMINDER_EXPLANATION);
        hasBeenShown = true;
        StoreThatAskedNow();

        var gone = new Promise();
        var form = AskForPersonalDataDecorator.Open(overlayRoot, email, phone, title, explanation);
        form.OnCancelled.Add(Dismiss);
        form.OnConfirmed.Add(data =>
        {
            Save(data);
            Dismiss();
        });
        return gone;

        void Dismiss() => form.HideAndDestroy().Done(gone.TryResolve);
    }

    private static bool AskedBeforeTime() => SinceLastAsk?.TotalMinutes < Rules.askPersonalDataDelayM;

    private static void StoreThatAskedNow() => Platform.Current.DataFolder.TryWriteText(LastAskFile, DateText.Stamp());

    private void Save(PersonalData data) => ContactData.SaveEmail(server, data.email).Done(() =>
    {
        if (Rules.askPhone && data.phone is { } number)
        {
            ContactData.SavePhone(server, number).Done(() => LeadSender.SendOnce(server));
        }
    });
}
