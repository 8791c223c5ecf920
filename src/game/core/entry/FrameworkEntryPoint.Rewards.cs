/*
 * Turns progress events and push notifications into popups that share one chain. ProgressCallbacks
 * subscribes the handlers; a popup handler prepares a turn, a function that opens the popup and
 * returns a promise, and gives it to _popups at once or after a delay. Turns wrapped by Hushed
 * switch the ambient sounds off, and RestoreAmbientSounds follows when the chain reports them
 * done.
 */
namespace Game.Core;

// What the visitor sees of their progress. The popups take turns, so that they do not cover each other.
public sealed partial class FrameworkEntryPoint
{
    // These let the rewards that come with the same reply join the chain first.
    private const float FollowUpDelaySeconds = 0.5f;
    private const float TrophyProgressDelaySeconds = 1;

    private const string TicketIcon = "popups/gift_notifications/ticket_icon";

    private readonly PopupChain _popups = new();

    /// <summary>A turn during which the ambient sounds are off.</summary>
    private static Func<Promise> Hushed(Func<Promise> turn) => () =>
    {
        // Sits inside the returned function, so the sounds stop when the turn is run and not when
        // it is queued.
        AudioManager.EnableAmbient(false);
        return turn();
    };

    private void ProgressCallbacks()
    {
        _server.OnObjectiveAccomplished.Add(OnObjectiveAccomplished);
        _server.OnMissionAccomplished.Add(OnMissionAccomplished);
        _server.OnLevelIncreased.Add(OnLevelIncreased);
        _trophiesService.OnTrophyAccomplished.Add(OnTrophyAccomplished);
        _server.OnTicketsWon.Add(OnTicketsWon);
        _server.OnHotPrizeWon.Add(OnHotPrizeWon);
        _trophiesService.OnTrophyProgress.Add(OnTrophyProgress);
        // Binds to the present profileButton, so InitializeProfile must have run; _pointRender
        // below is read only at each capture.
        _server.OnExperiencePointsChanged.Add(profileButton.TweenToNewPoints);
        Notifications.AddOnReceivingRemoteNotification(OnPushReceived);
        _server.OnSuccessfullyCaptured.Add(missionId => _pointRender.RepaintPointDetails(missionId));
    }

    private void OnObjectiveAccomplished(DoneObjective done)
    {
        Broadcaster.Broadcast(nameof(GameEvents.OBJECTIVE_DONE), done.missionId, done.type);
        mapPoints.Update(done.missionId);

        var turn = PopupChain.Prepare(
            "popups/objective_accomplished",
            _overRoot,
            ui => new ObjectiveAccomplishedPopup(ui),
            popup => popup.Show(done));
        // Restoring follows the visitor's soundEnabled option, so somebody who has turned the
        // sound off does not get it back here.
        _popups.JumpQueue(Hushed(turn)).Done(RestoreAmbientSounds);
        // The type is text compared with the enum member's name, so renaming that member would
        // silently end the follow-up.
        if (done.type == nameof(ObjectiveType.check_in))
        {
            QueueAfter(FollowUpDelaySeconds, () => FollowUpCheckIn(done.missionId));
        }
    }

    /// <summary>Does not hold the chain while the story's introduction is told.</summary>
    private Promise FollowUpCheckIn(string missionId)
    {
        Broadcaster.Broadcast(nameof(FrameworkEvents.check_in_done), missionId);
        // A mission that the model does not know opens nothing, and the turn still resolves, so
        // the chain goes on.
        if (Ambrivo.model.GetMission(missionId) is { } mission)
        {
            bottomMissionBar.ShowMission(mission, justCheckedIn: false, fromMap3D: true);
            storytellerCollaborator.ShowInitialStory(mission.informationTags).Done(wasTold =>
            {
                if (wasTold)
                {
                    // Runs only if a story was told; otherwise the bar stays on the mission shown
                    // above.
                    bottomMissionBar.OpenNextObjective(missionId);
                }
            });
        }

        return Promise.Resolved();
    }

    private void OnMissionAccomplished(string missionId)
    {
        Broadcaster.Broadcast(nameof(GameEvents.MISSION_ACOMPLISHED), missionId);
        // The tags are read now, before the delay. An unknown mission gives an empty list, and the
        // story step still runs.
        var tags = Ambrivo.model.GetMission(missionId)?.informationTags ?? [];
        QueueAfter(FollowUpDelaySeconds, () => storytellerCollaborator.IncreaseProgressStory(tags));
    }

    private void OnLevelIncreased()
    {
        Broadcaster.Broadcast(nameof(GameEvents.LEVEL_INCREASED));
        // Worked out now and captured, so a popup that waits its turn shows the level of this
        // event even if the score rises meanwhile.
        var level = LevelUtils.FromScore(playerProfile.score);
        QueueReward("popups/level_up", ui => new LevelUpPopup(ui), popup => popup.Show(level));
    }

    private void OnTrophyAccomplished(Trophy trophy) =>
        QueueReward("popups/trophy_accomplished", ui => new TrophyAccomplishedPopup(ui), popup => popup.Show(trophy));

    private void OnTicketsWon(int amount)
    {
        // Zero or a negative amount queues no popup.
        if (amount > 0)
        {
            QueueReward(
                "popups/popup_give_gift_notification",
                ui => new GiftNotificationPopup(ui),
                popup => popup.Show(amount, Tfields.GIFT_TICKETS, TicketIcon));
        }
    }

    private void OnHotPrizeWon(GivenGift gift)
    {
        QueueReward(
            "popups/popup_gift", ui => new HotPrizeWonPopup(ui, gift.id), popup => popup.Show(playerProfile.name));
        // Runs at once, without waiting for the popup's turn.
        HUDBottomButtonsCollab.UpdateGiftsTooltip();
    }

    /// <summary>
    /// Not wrapped in Hushed, so the ambient sounds play on, as they do for push notifications.
    /// </summary>
    private void OnTrophyProgress(Trophy trophy) => QueueAfter(
        TrophyProgressDelaySeconds,
        PopupChain.Prepare(
            "popups/trophy_progress", _overRoot, ui => new TrophyProgressPopup(ui), popup => popup.Show(trophy)));

    private void OnPushReceived(Notification notification)
    {
        Log.Info($"notification {notification}");
        _popups.Enqueue(PopupChain.Prepare(
            "popups/notification",
            _overlayRoot,
            ui => new PushNotificationPopup(ui, notification),
            popup => popup.Show()));
    }

    /// <summary>
    /// Hushed and the final RestoreAmbientSounds belong together: without the second, the ambient
    /// sounds would stay off after the popup.
    /// </summary>
    private void QueueReward<TPopup>(string template, Func<AccesibleUI, TPopup> make, Func<TPopup, Promise> show) =>
        _popups.Enqueue(Hushed(PopupChain.Prepare(template, _overRoot, make, show))).Done(RestoreAmbientSounds);

    /// <summary>
    /// The turn joins the chain only when the wait ends. If a mission is accomplished and a
    /// level-up arrives 0.2 seconds later, the level-up is enqueued first, because the story joins
    /// at 0.5 seconds.
    /// </summary>
    private void QueueAfter(float seconds, Func<Promise> turn) => Async.Wait(seconds).Done(() => _popups.Enqueue(turn));
}
