/*
 * Records a completed objective in the profile and dispatches signals for what that changed: the
 * objective itself, a prize that came with it, and the mission as a whole. The state is read
 * before and after the profile is updated, and the difference between the two decides what is
 * announced. ServerService subscribes to these signals and passes them on through its own.
 */
using System.Globalization;

namespace Game.Server;

/// <summary>The one place where a completed objective enters the profile and is announced.</summary>
public static class DoneObjectivesUpdater
{
    private static readonly RunLocal<SignalR<DoneObjective>> ObjectiveAccomplished = new(() => new());
    private static readonly RunLocal<SignalR<string>> MissionAccomplished = new(() => new());
    private static readonly RunLocal<SignalR<GivenGift>> HotPrizeWon = new(() => new());

    public static ISignalR<DoneObjective> OnObjectiveAccomplished => ObjectiveAccomplished.Value;

    /// <summary>Carries the mission's id.</summary>
    public static ISignalR<string> OnMissionAccomplished => MissionAccomplished.Value;

    public static ISignalR<GivenGift> OnHotPrizeWon => HotPrizeWon.Value;

    /// <param name="givenPrize">Empty, or the JSON of a gift, which counts only the first time.</param>
    public static void UpdateDoneObjectivesAndInform(string missionID, DoneObjective doneObj, string? givenPrize)
    {
        var model = Ambrivo.model;
        // Both answers must be read before the update below; afterwards a first completion would
        // look like a repeat and go unannounced.
        var wasDone = model.IsObjectiveDone(doneObj.type, missionID);
        var wasComplete = model.AllObjectivesDone(missionID);
        UserDataUtils.UpdateUserDataWithDoneObjective(doneObj, model.experienceProfile);
        var isComplete = model.AllObjectivesDone(missionID);

        if (!wasDone)
        {
            ObjectiveAccomplished.Value.Dispatch(doneObj);
            GivePrize(givenPrize);
            var now = Platform.Current.Clock.Now.ToString("yyMMddHHmmss", CultureInfo.InvariantCulture);
            NotificationManager.getInstance().SendTag("lastObjectivedone", now);
        }

        // Holds only for the call that completes the mission: with two objectives, the first
        // leaves isComplete false, and the second finds wasComplete false and isComplete true.
        if (isComplete && !wasComplete)
        {
            MissionAccomplished.Value.Dispatch(missionID);
        }
    }

    private static void GivePrize(string? givenPrize)
    {
        if (string.IsNullOrEmpty(givenPrize))
        {
            return;
        }

        // The objective is already recorded and announced by now, so unreadable text or a gift
        // without an id costs only the prize.
        if (!Json.TryParse(givenPrize, out GivenGift? gift) || string.IsNullOrEmpty(gift.id))
        {
            CrashReporter.reporter.ReportError("GivenGift", $"'{givenPrize}' is not a valid gift");
            return;
        }

        UserDataUtils.AddNewHotPrize(gift, Ambrivo.model.experienceProfile);
        HotPrizeWon.Value.Dispatch(gift);
    }
}
