/*
 * Takes a mission from selection to card to dialog and back to nothing. ShowMission selects it and
 * creates the card, whose details are requested from the server; a press, or a second ShowMission
 * for the same mission, opens the dialog once those details are in. Answers are matched against
 * the last request, so one that arrives late for an earlier mission is dropped. Close undoes it
 * all, in two passes when the dialog is unfolded. Along the way the bar hands the back key from
 * card to dialog and switches the orbit gesture off while a dialog is dragged or unfolded.
 */
namespace Game.Missions;

/// <summary>Owns the selected mission: shows its peek card, and opens the card into the full dialog.</summary>
public sealed class BottomMissionBar : IClosable
{
    private const float CardOverlapSeconds = 0.1f;

    private readonly TwoXOrbitGesture gesture;
    private readonly AccesibleUI pointInfo;
    private readonly ServerService server;
    private readonly AccesibleUI ui;
    private readonly IMissionDecoratorFactory missionFactory;
    private readonly AccessibleGO world3D;
    private readonly Signal _onDragStart = new();
    private readonly Signal _onUnFold = new();
    private readonly SignalR<string> _onGoToMapPressed = new();
    private readonly SignalR<string> _onClosed = new();
    private readonly SignalR<string> _onSelected = new();
    private readonly SignalR<string> _onUnSelected = new();
    /// <summary>
    /// Changed only through Select, which sends the matching signals; null when nothing is
    /// selected.
    /// </summary>
    private Mission? currentMission;
    private IMissionButtonDecorator? missionButton;
    /// <summary>
    /// Stays set until a folded dialog is destroyed in HideDialog, and while it is set ShowMission
    /// does nothing.
    /// </summary>
    private IMissionDecorator? missionDialog;
    /// <summary>
    /// Doubles as a token: an answer counts only if its own promise is still the one held here.
    /// </summary>
    private Promise<MissionDetailedData>? lastRequestPromise;
    private Promise<MissionDialogInfo>? lastMissionDialogRequestPromise;

    public BottomMissionBar(
        AccesibleUI ui,
        ServerService server,
        TwoXOrbitGesture gesture,
        AccessibleGO world3D,
        IMissionDecoratorFactory missionFactory)
    {
        this.ui = ui;
        this.server = server;
        this.gesture = gesture;
        this.world3D = world3D;
        this.missionFactory = missionFactory;
        pointInfo = ui.Child("point_information");
        pointInfo.SetActive(false);
        Broadcaster.AddListener(nameof(GameEvents.WORLD3D_REACTIVATED), OnWorldReactivated);
    }

    public Mission? SelectedMission => currentMission;

    public ISignalR<string> OnSelected => _onSelected;

    /// <summary>A mission has stopped being the selection, whether or not another has taken its place.</summary>
    public ISignalR<string> OnUnSelected => _onUnSelected;

    /// <summary>The selection has ended.</summary>
    public ISignalR<string> OnClosed => _onClosed;

    public ISignalR<string> onGoToMapPressed => _onGoToMapPressed;

    public ISignal OnDragStart => _onDragStart;

    public ISignal OnUnFold => _onUnFold;

    public AccesibleUI Ui() => ui;

    /// <summary>Shows the mission's card, or opens it if it shows already. An open dialog is left alone.</summary>
    public void ShowMission(Mission mission, bool justCheckedIn, bool fromMap3D)
    {
        if (missionDialog is not null)
        {
            return;
        }

        // The card is already up, so its request is reused instead of asking the server again; if
        // it is still pending, the dialog opens when the answer comes.
        if (mission.Equals(currentMission) && missionButton is not null && lastRequestPromise is { } request)
        {
            OpenWhenAnswered(request, mission, justCheckedIn, fromMap3D);
            return;
        }

        Select(mission);
        ShowCard(mission, justCheckedIn, fromMap3D);
    }

    /// <summary>
    /// With an unfolded dialog this runs twice. The first pass announces the closing, asks the
    /// dialog to fold and clears the selection; the dialog's OnFolded then calls it again, and that
    /// pass finds no mission to announce and destroys the dialog.
    /// </summary>
    public void Close()
    {
        if (currentMission is not null)
        {
            // Has to precede Select(null), which clears the mission whose id is sent; listeners
            // therefore get OnClosed before OnUnSelected.
            _onClosed.Dispatch(currentMission.id);
        }

        HideDialog();
        BackButtonCloser.Remove(this);
        Select(null);
        HideCard();
        // The gesture comes back only if the world is showing; otherwise OnWorldReactivated
        // restores it later.
        gesture.Enabled = world3D.activeSelf;
    }

    public void LockObjectives() => missionDialog?.LockObjectives();

    /// <summary>Starts the first objective still to do, if the dialog of that mission is open.</summary>
    public void OpenNextObjective(string missionId)
    {
        // Takes the objectives in the mission's own order. When all are done Find gives null, the
        // pattern fails and nothing opens.
        if (currentMission?.id == missionId
            && currentMission.objectiveTypes.Find(type => !Ambrivo.model.IsObjectiveDone(type, missionId)) is { } next)
        {
            missionDialog?.OpenObjective(next);
        }
    }

    // The tutorial leads the visitor through its mission, so the back key must not close it.
    private static void CloseOnBackKey(IClosable view, Mission mission)
    {
        if (mission.type != Mission.FAKE_MISSION_ID)
        {
            BackButtonCloser.Add(view);
        }
    }

    // A dialog that closed under one of its screens found the world hidden, and so left the gesture off.
    private void OnWorldReactivated()
    {
        // Without a dialog the left side is null, which also differs from false, so only an
        // unfolded dialog keeps the gesture as it is.
        if (missionDialog?.IsFolded() != false)
        {
            gesture.Enabled = world3D.activeSelf;
        }
    }

    private void Select(Mission? mission)
    {
        var previous = currentMission;
        // Going from mission A to B sends unselected A, then selected B; from nothing to A sends
        // only selected A. Choosing the same mission again sends neither. Both go out before
        // currentMission changes, so a listener that reads SelectedMission meanwhile still gets
        // the previous one.
        if (!Equals(previous, mission))
        {
            Announce(_onUnSelected, previous);
            Announce(_onSelected, mission);
        }

        currentMission = mission;

        static void Announce(SignalR<string> signal, Mission? subject)
        {
            if (subject is not null)
            {
                signal.Dispatch(subject.id);
            }
        }
    }

    private void ShowCard(Mission mission, bool justCheckedIn, bool fromMap3D)
    {
        if (missionButton is { } previous)
        {
            // The old card stays for a tenth of a second under the new one, so the panel is not
            // empty during the swap. The panel itself moves in only for a first card.
            Async.Wait(CardOverlapSeconds).Done(previous.Destroy);
        }
        else
        {
            pointInfo.SetActive(true);
            pointInfo.MoveAllIn();
        }

        var card = missionButton = missionFactory.CreateButton(mission, pointInfo);
        // Removed before it is added, so that swapping cards does not register the bar twice, and
        // so that moving to the practice mission leaves it unregistered.
        BackButtonCloser.Remove(this);
        CloseOnBackKey(this, mission);

        var request = lastRequestPromise = server.GetMissionDetailInfo(mission.id);
        request.Done(data =>
        {
            // If mission B was chosen while A's details were loading, the field now holds B's
            // request and A's answer is ignored.
            if (IsAwaited(request))
            {
                card.SetData(data, justCheckedIn, fromMap3D);
                // Added only now, so a press cannot come before the details that the dialog needs.
                card.OnMissionPressed().Add(() => OpenWhenAnswered(request, mission, justCheckedIn, fromMap3D));
            }
        });
    }

    private void HideCard()
    {
        if (missionButton is not { } card)
        {
            return;
        }

        // Cleared before the animation: pending answers stop counting at once, and a card created
        // while the panel moves out can be told apart below.
        missionButton = null;
        pointInfo.MoveAllOut().Done(() =>
        {
            card.Destroy();
            // A new card may have taken the panel during the move; then only the old card goes and
            // the panel stays active.
            if (missionButton is null)
            {
                pointInfo.SetActive(false);
                pointInfo.RemoveChildren();
            }
        });
    }

    /// <summary>Whether the request belongs to the card that shows now.</summary>
    private bool IsAwaited(Promise<MissionDetailedData> request) =>
        request == lastRequestPromise && missionButton is not null;

    private void OpenWhenAnswered(
        Promise<MissionDetailedData> request, Mission mission, bool justCheckedIn, bool fromMap3D) =>
        request.Done(data =>
        {
            // Two quick presses both get here, but the first opens the dialog and hides the card,
            // so the second fails IsAwaited and no second dialog is made.
            if (IsAwaited(request) && Ambrivo.model.hasMissionContent(mission))
            {
                OpenDialog(mission, data, justCheckedIn, fromMap3D);
            }
        });

    private void OpenDialog(Mission mission, MissionDetailedData data, bool justCheckedIn, bool fromMap3D)
    {
        var dialog = missionDialog = missionFactory.CreateDialog(mission, data, justCheckedIn, fromMap3D);
        CloseOnBackKey(dialog, mission);

        var request = lastMissionDialogRequestPromise = server.GetMissionDialogInfo(mission.id);
        request.Done(info =>
        {
            // Keeps the answer for an earlier dialog out of a later one; the null check covers a
            // dialog that closed before its answer came.
            if (request == lastMissionDialogRequestPromise)
            {
                missionDialog?.SetData(info);
            }
        });

        Follow(dialog);
        // The dialog has taken over the back key, so the bar gives up its own place.
        BackButtonCloser.Remove(this);
        HideCard();
    }

    private void Follow(IMissionDecorator dialog)
    {
        dialog.OnDragStart().Add(() =>
        {
            gesture.Enabled = false;
            _onDragStart.Dispatch();
        });
        // A drag can end either way: the gesture returns if the dialog ended folded and stays off
        // if it ended open.
        dialog.OnDragEnd().Add(() => gesture.Enabled = world3D.activeSelf && dialog.IsFolded());
        dialog.OnFold().Add(() =>
        {
            gesture.Enabled = world3D.activeSelf;
            // Goes back to the visitor's own sound setting rather than simply on, since unfolding
            // had silenced the ambient sound.
            AudioManager.EnableAmbient(Ambrivo.model.appOptions.soundEnabled);
        });
        dialog.OnUnfold().Add(() =>
        {
            gesture.Enabled = false;
            _onUnFold.Dispatch();
            AudioManager.EnableAmbient(false);
        });
        dialog.OnFolded().Add(Close);
        dialog.OnGoToMapPressed().Add(_onGoToMapPressed.Dispatch);
    }

    // An unfolded dialog is only asked to fold: the end of its fold closes the bar again, and then it goes.
    private void HideDialog()
    {
        if (missionDialog is not { } dialog)
        {
            return;
        }

        if (!dialog.IsFolded())
        {
            // The field is kept while the dialog folds, so no other mission can be shown until the
            // second pass of Close.
            dialog.Close();
            return;
        }

        BackButtonCloser.Remove(dialog);
        dialog.Destroy();
        missionDialog = null;
    }
}
