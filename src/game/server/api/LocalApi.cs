/*
 * Stands in for a server by answering from the player's profile in the model, or with a fixed
 * success. Calls that would store something resolve at once and change nothing here, so any
 * lasting progress has to be kept by the caller. A subclass supplies the average rate, from which
 * the detailed mission data is also made.
 */
namespace Game.Server;

/// <summary>The answers that the demo and the fake back ends share, both having no server to keep progress.</summary>
public abstract class LocalApi
{
    private const float UsePrizeSeconds = 5;
    private const int AlbumTickets = 10;

    /// <summary>
    /// Read from the model at each use, so answers follow the current profile.
    /// </summary>
    protected static ExperienceProfile Profile => Ambrivo.model.experienceProfile;

    public abstract Promise<AvgRate> GetMissionAvgRate(string missionId);

    /// <summary>
    /// Repackages the subclass's average rate, so the two calls agree as long as that answer does.
    /// </summary>
    public Promise<MissionDetailedData> GetMissionDetailInfo(string missionId) =>
        GetMissionAvgRate(missionId).Select(rate => new MissionDetailedData(rate.avgRate, rate.ratesAmount));

    public Promise<Version> GetMinClientVersion() => Promise.Resolved(new Version(1, 0));

    /// <summary>
    /// Succeeds for any prize, but only after 5 seconds, which lets the waiting state be seen.
    /// </summary>
    public Promise<bool> UsePrize(LoginData loginData, string prizeId) =>
        Async.Wait(UsePrizeSeconds).Select(() => true);

    public Promise<int> GetUserTickets(LoginData loginData) => Promise.Resolved(Profile.ticket);

    /// <summary>
    /// Compares the number of stickers to win with the number achieved. With 8 sticker objectives,
    /// 8 stickers give a complete album and 10 tickets, while 7 give an incomplete one and 0. The
    /// tickets are only reported, not added to the profile.
    /// </summary>
    public Promise<StickerAlbumCompleted> CheckTicketsWonOnCompleteStickers(LoginData loginData)
    {
        // Counts objectives, not missions: a mission with two of this type adds two.
        var stickersToWin = Ambrivo.model.MissionsList()
            .SelectMany(mission => mission.objectiveTypes)
            .Count(type => type == nameof(ObjectiveType.quiz_dataextraction));
        var isComplete = stickersToWin == Profile.achievedStickers.Count;
        return Promise.Resolved(new StickerAlbumCompleted(isComplete, isComplete ? AlbumTickets : 0));
    }

    public Promise<bool> RateMission(
        LoginData loginData, string missionID, int valoration, string comment, double latitude, double longitude) =>
        Promise.Resolved(true);

    public Promise SetFolderResourceVisualizations(string directoryResourceId, int v) => Promise.Resolved();

    public Promise SendObject(string endpoint, object objToSend) => Promise.Resolved();

    public Promise SetUserEmail(LoginData loginData, string? email) => Promise.Resolved();

    public Promise SetUserPhone(LoginData loginData, string? phone) => Promise.Resolved();

    public Promise SetTrophyProgress(LoginData loginData, TrophyProgress progress) => Promise.Resolved();

    /// <summary>
    /// The profile's amount is not touched here, for positive or negative amounts alike.
    /// </summary>
    public Promise ModifyCollectableAmount(LoginData loginData, int amount) => Promise.Resolved();

    public Promise AnswerQuestion(LoginData loginData, QuizResult quizResult) => Promise.Resolved();

    public Promise SendLead(LoginData loginData) => Promise.Resolved();

    public Promise SetLanguage(LoginData loginData, string language) => Promise.Resolved();

    public Promise SentEvent(LoginData loginData, GameEventData data) => Promise.Resolved();

    public Promise ReportError(LoginData? loginData, string tag, string error) => Promise.Resolved();
}
