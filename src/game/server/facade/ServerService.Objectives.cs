/*
 * Sends completed objectives, captures and the sticker album check to the back end, and turns the
 * replies into profile changes and signals. An objective goes through Complete, which checks the
 * mission's status, makes the call, hands the result to DoneObjectivesUpdater and then applies the
 * new score. The updater's signals reach this service's own only once Active has been set to true.
 * The level, score, ticket and capture signals are dispatched directly and do not depend on it.
 */
namespace Game.Server;

public sealed partial class ServerService
{
    private const float AlbumCheckDelaySeconds = 0.2f;

    private readonly SignalR<DoneObjective> _onObjectiveAccomplished = new();
    private readonly SignalR<GivenGift> _onHotPrizeWon = new();
    private readonly SignalR<string> _onMissionAccomplished = new();
    private readonly Signal _onLevelIncreased = new();
    private readonly SignalR<int> _onTicketsWon = new();
    private readonly Signal _onExperiencePointsChanged = new();
    private readonly SignalR<string> _onSuccessfullyCaptured = new();
    /// <summary>
    /// Stays true after the first StartRelaying, because a second subscription to the updater's
    /// static signals would announce everything twice.
    /// </summary>
    private bool _isRelaying;

    private delegate Promise<ObjectiveCompleted> Completion(
        LoginData login, string missionId, double latitude, double longitude);

    public ISignalR<DoneObjective> OnObjectiveAccomplished => _onObjectiveAccomplished;

    public ISignalR<GivenGift> OnHotPrizeWon => _onHotPrizeWon;

    /// <summary>Carries the mission's id.</summary>
    public ISignalR<string> OnMissionAccomplished => _onMissionAccomplished;

    public ISignal OnLevelIncreased => _onLevelIncreased;

    public ISignalR<int> OnTicketsWon => _onTicketsWon;

    public ISignal OnExperiencePointsChanged => _onExperiencePointsChanged;

    /// <summary>Carries the mission's id.</summary>
    public ISignalR<string> OnSuccessfullyCaptured => _onSuccessfullyCaptured;

    /// <summary>Objectives, missions and prizes are announced from the first time that this is set.</summary>
    public bool Active
    {
        get;
        set
        {
            // Setting this to false later changes only the stored value: the subscriptions remain
            // and announcements go on.
            field = value;
            if (value && !_isRelaying)
            {
                StartRelaying();
            }
        }
    }

    public Promise<bool> DoCheckIn(string missionID) =>
        WhileOpen(() => Complete(missionID, ObjectiveType.check_in, Api.DoCheckIn));

    public Promise<bool> PlayedPyrelleGame(string missionID) =>
        WhileOpen(() => Complete(missionID, ObjectiveType.play_ar, Api.PlayGame));

    public Promise<bool> FoundAR(string missionID) =>
        WhileOpen(() => Complete(missionID, ObjectiveType.search_ar, Api.FoundAR));

    public Promise<bool> FoundARImage(string missionID) =>
        WhileOpen(() => Complete(missionID, ObjectiveType.search_image, Api.FoundARImage));

    public Promise<bool> CompleteTrivialObjective(string missionID) =>
        WhileOpen(() => Complete(missionID, ObjectiveType.trivial, Api.CompleteTrivialObjective));

    /// <summary>Counts even after closing time: the visitor began the selfie while the experience was open.</summary>
    public Promise<bool> SelfieDone(string missionID) => Complete(missionID, ObjectiveType.selfie, Api.SelfieDone);

    public Promise<bool> CompleteDataExtractionObjective(string missionID, string questionId, string responseId) =>
        WhileOpen(() => _completeDataExtractionObjective(missionID, questionId, responseId));

    /// <summary>
    /// A reply of false is not a failure: it reaches the caller with neither popup nor signal. Only
    /// a call that fails shows the popup.
    /// </summary>
    public Promise<bool> Capture(string missionId, string userId) =>
        ApiCallWithErrorPopup(() => Api.Capture(Login, missionId, userId)).Then(captured =>
        {
            if (captured)
            {
                _onSuccessfullyCaptured.Dispatch(missionId);
            }
        });

    /// <summary>Collects the tickets of a full sticker album; a failure passes unnoticed.</summary>
    public Promise CheckTicketsWonOnCompleteStickers() => Api.CheckTicketsWonOnCompleteStickers(Login)
        .Recover(_ => Promise.Resolved(new StickerAlbumCompleted()))
        .Then(album =>
        {
            // Both conditions must hold, so a completed album that brings 0 tickets changes
            // nothing and sends no signal.
            if (album is { isAlbumCompleted: true, ticketsWon: >= 1 })
            {
                Profile.ticket += album.ticketsWon;
                _onTicketsWon.Dispatch(album.ticketsWon);
            }
        });

    /// <summary>
    /// Takes the new total, not an increment. The profile is changed before either signal goes out,
    /// so listeners read the new score. If a level begins between 90 and 120 points, going from 90
    /// to 120 dispatches both signals, the level first; an equal score dispatches neither.
    /// </summary>
    public void UpdateExperienceAndInform(int newScore)
    {
        var oldScore = Profile.score;
        Profile.score = newScore;
        if (LevelUtils.FromScore(newScore).level > LevelUtils.FromScore(oldScore).level)
        {
            _onLevelIncreased.Dispatch();
        }

        if (newScore != oldScore)
        {
            _onExperiencePointsChanged.Dispatch();
        }
    }

    /// <summary>
    /// Resolves with true or is rejected, never with false. A mission that is not active is refused
    /// before any request and without a popup; a failed call is rejected after the popup. The login
    /// and a location provider must be set beforehand, because Login and Position throw without
    /// them.
    /// </summary>
    private Promise<bool> Complete(string missionId, ObjectiveType type, Completion request, Action? onFirstTime = null)
    {
        if (Model.GetMissionStatus(missionId) is not (MissionActive.ACTIVE or MissionActive.ALWAYS_ACTIVE))
        {
            return Refuse("Mission not active");
        }

        return ApiCallWithErrorPopup(() => request(Login, missionId, Position.latitude, Position.longitude))
            .Select(reply =>
            {
                var done = new DoneObjective(missionId, type.ToString(), "");
                // Read before the updater records the objective; afterwards it would be true even
                // for a first completion, and onFirstTime would not run.
                var wasDone = Model.IsObjectiveDone(done.type, missionId);
                DoneObjectivesUpdater.UpdateDoneObjectivesAndInform(missionId, done, reply.givenPresent);
                if (!wasDone)
                {
                    onFirstTime?.Invoke();
                }

                // Runs for repeats too, since the reply carries the whole score and an unchanged
                // one is announced to nobody.
                UpdateExperienceAndInform(reply.newUserScore);
                return true;
            });
    }

    /// <summary>
    /// The lambda fits an API call with two extra arguments to the Completion delegate. The id of
    /// the chosen response doubles as the sticker's id, and the sticker is added only the first
    /// time, so repeating the quiz does not duplicate it.
    /// </summary>
    private Promise<bool> _completeDataExtractionObjective(string missionId, string questionId, string stickerId) =>
        Complete(
            missionId,
            ObjectiveType.quiz_dataextraction,
            (login, id, latitude, longitude) =>
                Api.CompleteDataExtractionObjective(login, id, questionId, stickerId, latitude, longitude),
            onFirstTime: () => AddSticker(stickerId));

    private void AddSticker(string stickerId)
    {
        Profile.achievedStickers.Add(new StickerAchieved(stickerId));
        if (Model.config.contestConfig.ticketsForFillAlbum)
        {
            // Nothing waits for this check: the objective's promise resolves without it, and
            // tickets won are announced later through OnTicketsWon.
            Async.Wait(AlbumCheckDelaySeconds).Then(CheckTicketsWonOnCompleteStickers);
        }
    }

    // The tutorial's practice mission earns no reward popups.
    private void StartRelaying()
    {
        _isRelaying = true;
        DoneObjectivesUpdater.OnHotPrizeWon.Add(_onHotPrizeWon.Dispatch);
        DoneObjectivesUpdater.OnObjectiveAccomplished.Add(done =>
        {
            if (done.missionId != Mission.FAKE_MISSION_ID)
            {
                _onObjectiveAccomplished.Dispatch(done);
            }
        });
        DoneObjectivesUpdater.OnMissionAccomplished.Add(missionId =>
        {
            if (missionId != Mission.FAKE_MISSION_ID)
            {
                _onMissionAccomplished.Dispatch(missionId);
            }
        });
    }
}
