/*
 * Changes the player's own data on the back end and keeps the local profile in step. Tickets, quiz
 * answers, ratings and used prizes enter the profile only after the back end has replied, whereas
 * trophy progress and collected items change it at once and their requests are not awaited.
 * Confirm is the shared path for calls that show the error popup on failure and may apply a local
 * effect on success.
 */
namespace Game.Server;

public sealed partial class ServerService
{
    private const float LOSSY_TROPHIES_UPDATE_SECONDS = 60;

    /// <summary>
    /// Holds the clock's RealTime at the latest upload, by trophy id. A trophy without an entry has
    /// not been uploaded by this instance, so its first progress is sent at once.
    /// </summary>
    private readonly Dictionary<string, double> _trophiesUpdateTimeSpamps = [];

    public Promise<int> GetUserTickets() => Api.GetUserTickets(Login).Then(tickets => { Profile.ticket = tickets; });

    public Promise<bool> SetUserEmail(string? email) =>
        Confirm(() => Api.SetUserEmail(Login, email), () => TagContactData("email", email));

    public Promise<bool> SetUserPhone(string? phone) =>
        Confirm(() => Api.SetUserPhone(Login, phone), () => TagContactData("phone", phone));

    public Promise<bool> SetLanguage(string language) => Confirm(() => Api.SetLanguage(Login, language));

    /// <summary>
    /// Shows no popup: a failure goes straight to the caller, and the answer is then not stored in
    /// the profile.
    /// </summary>
    public Promise<bool> AnswerQuestion(Quiz question, List<QuizAnswer> answer)
    {
        var result = new QuizResult(question, answer);
        return Api.AnswerQuestion(Login, result).Select(() =>
        {
            Profile.answeredQuestions.Add(result);
            return true;
        });
    }

    public Promise<bool> SendLead() => Api.SendLead(Login).Select(() => true);

    public Promise SendEmail(string name, string email) => Api.SendEmail(Login, name, email);

    public Promise<bool> UsePrize(string prizeId) => WhileOpen(() => _UsePrize(prizeId));

    public Promise<bool> RateMission(MissionRate missionRate) => WhileOpen(() => _rateMission(missionRate));

    /// <summary>Records the progress and uploads it, at most once a minute unless strict; waits for no reply.</summary>
    public Promise UpdateTrophyProgress(TrophyProgress progress, bool strict)
    {
        UserDataUtils.UpdateUserDataWithTrophy(progress, Profile);
        var now = Platform.Current.Clock.RealTime;
        // After an upload at 100 seconds, progress at 130 stays in the profile only, while
        // progress at 160 is sent, as 160 - 100 reaches the limit. Skipped progress is not queued;
        // a later call has to carry it. A strict upload also restarts the minute.
        if (strict
            || !_trophiesUpdateTimeSpamps.TryGetValue(progress.trophyId, out var uploadedAt)
            || now - uploadedAt >= LOSSY_TROPHIES_UPDATE_SECONDS)
        {
            Api.SetTrophyProgress(Login, progress);
            _trophiesUpdateTimeSpamps[progress.trophyId] = now;
        }

        return Promise.Resolved();
    }

    /// <summary>Adds items to the backpack, or spends them when the amount is negative; waits for no reply.</summary>
    public Promise ModifyCollectedItem(int amount)
    {
        // Checked before anything changes: with 3 items, spending 3 leaves 0, while spending 4 is
        // refused and sends no request.
        if (amount < 0 && Profile.collectedItems + amount < 0)
        {
            return Refuse("not enough items on backpack");
        }

        Profile.collectedItems += amount;
        Api.ModifyCollectableAmount(Login, amount);
        return Promise.Resolved();
    }

    public void SendEvent(GameEventData data) => Api.SentEvent(Login, data);

    /// <summary>May be called before the login.</summary>
    public void ReportError(string tag, string error) => Api.ReportError(loginData, tag, error);

    /// <summary>
    /// Tells the notification service only whether the detail is present, not the email or phone
    /// number itself.
    /// </summary>
    private static void TagContactData(string tag, string? value) =>
        NotificationManager.getInstance().SendTag(tag, string.IsNullOrEmpty(value) ? "nook" : "ok");

    private Promise<bool> _UsePrize(string prizeId) =>
        ApiCallWithErrorPopup(() => Api.UsePrize(Login, prizeId)).Then(accepted =>
        {
            if (accepted)
            {
                // Marks a single unused gift, so when the player holds two with the same id, the
                // other can still be used.
                var spent = Profile.giftsReceived.Find(gift => gift.id == prizeId && gift.Status != PrizeStatus.used);
                spent?.status = nameof(PrizeStatus.used);
            }
        });

    private Promise<bool> _rateMission(MissionRate rating) => Confirm(
        () => Api.RateMission(
            Login, rating.missionId, rating.rate, rating.comment, Position.latitude, Position.longitude),
        () =>
        {
            // Removing the old rating first keeps one per mission, so rating again replaces the
            // earlier one.
            Profile.missionRates.RemoveAll(old => old.missionId == rating.missionId);
            Profile.missionRates.Add(rating);
        });

    /// <summary>Sends a change behind the error popup, and resolves with true once it is applied here too.</summary>
    private Promise<bool> Confirm(Func<Promise> request, Action? apply = null) =>
        ApiCallWithErrorPopup(() => request().Select(() => true)).Then(_ => apply?.Invoke());
}
