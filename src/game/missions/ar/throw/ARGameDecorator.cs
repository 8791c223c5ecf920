/*
 * Runs the throw game from the instructions to the result. StartGame stores the numbers, shows the
 * instructions on a first capture and then lets BeginPlay start the round. Hits reach CountHit
 * through the collision callback, and both hits and lost items can lead to CheckIfGameFailed,
 * which opens the loss popup when nothing is left to throw or in flight. The count of items left
 * and the list of items in flight are shared with the flick handling, so a change on one side must
 * keep both right.
 */
namespace Game.Missions;

/// <summary>The throw game: flick items at a target until it has taken enough hits, or they run out.</summary>
public sealed partial class ARGameDecorator : ARScreen<ARGameInterfaceDecorator>
{
    private const float PhotoDelaySeconds = 0.1f;
    private const string HitState = "onCollided";

    private readonly MarkerFile _tutorialShown = new("CaptureTutorialShown.txt");
    private int initiallyAvailableItems;
    private int availableItems;
    private int currentProgress;
    private int requiredItemsToKill;
    /// <summary>
    /// Kept from before the instructions, because the marker is already set when BeginPlay decides
    /// about the hand.
    /// </summary>
    private bool firstTime;

    /// <summary>The name on the medal; null when the game is no capture.</summary>
    private string? _captor;
    private ARHandAnimationsDecorator? handDecorator;
    private bool _isLost;

    /// <summary>The instructions or the loss popup, which take the game's place under the back key.</summary>
    private AccesibleUI? _notice;

    public ARGameDecorator(AccesibleUI cameraUI, AccesibleUI gameUI)
        : base(cameraUI, gameUI, "argame/ui_RA", ui => new ARGameInterfaceDecorator(ui)) => ListenForFlicks();

    /// <summary>
    /// With 5 at the start and 3 left this gives 2. A throw from an empty backpack leaves the count
    /// at 0 and so spends nothing.
    /// </summary>
    protected override int SpentItems => initiallyAvailableItems - availableItems;

    /// <summary>Resolves once, when the game is won, lost or left.</summary>
    /// <param name="tutorialDummyUsername">The name that the capture's instructions use as their example.</param>
    /// <param name="captureText">The name on the medal of a capture.</param>
    /// <param name="tutorialMode">Hides the item counter and the photo button.</param>
    public Promise<ARGameResult> StartGame(
        int initialItems,
        int requiredItemsToKill,
        string gameTitle,
        string tutorialDummyUsername,
        bool isCapture,
        string captureText,
        bool tutorialMode)
    {
        (initiallyAvailableItems, availableItems) = (initialItems, initialItems);
        this.requiredItemsToKill = requiredItemsToKill;
        // PlaceTarget reads this to choose the target, so it is set before Begin.
        _captor = isCapture ? captureText : null;
        ARinterface.SetTutorialMode(tutorialMode);
        ShowTutorialIfNeeded(isCapture, tutorialDummyUsername).WhileAlive(arWorld).Done(() => BeginPlay(gameTitle));
        return gamePromise;
    }

    public override AccesibleUI Ui() => _notice ?? base.Ui();

    public override void Close()
    {
        _notice?.Destroy();
        // A loss is reported as neither success nor cancel; leaving before it counts as a cancel.
        ExitAndResolvePromise(success: false, userCancel: !_isLost, cameraError: false);
    }

    public void SharePhoto()
    {
        ARinterface.PrepareToShare();
        // The visitor may leave before the sharing is done, so ShareDone runs just if the world
        // still exists.
        arWorld.After(PhotoDelaySeconds).Done(() => ShareManager.getInstance()
            .ShareScreenShotUsingShareSheet("", _ => arWorld.IfAlive(ARinterface.ShareDone)));
    }

    protected override void PlaceTarget()
    {
        if (_captor is null)
        {
            var target = PrefabFactory.InstantiateGO("argame/RA_object", targetPlaceHolder);
            AddedOnTargetHitCallback(target.Child("object_collision"));
        }
        else
        {
            var medal = PrefabFactory.InstantiateGO("argame/RA_conquest", targetPlaceHolder).Child("medal");
            medal.Child<Text>("player_name").Content = _captor;
            AddedOnTargetHitCallback(medal);
        }
    }

    protected override void ExitAndResolvePromise(bool success, bool userCancel, bool cameraError)
    {
        RemoveHand();
        base.ExitAndResolvePromise(success, userCancel, cameraError);
    }

    private static void Flinch(AccessibleGO target)
    {
        if (target.HasComponent<Animator>()
            && new StateAnimationDecorator(target) is var animation && animation.HasAnimation(HitState))
        {
            // The target may be destroyed during the animation, and then idle is not started.
            animation.GotoAndPlay(HitState).Promise.WhileAlive(target).Done(() => animation.GotoAndPlay4Ever("idle"));
        }
    }

    private Promise ShowTutorialIfNeeded(bool isCapture, string username)
    {
        firstTime = isCapture && !_tutorialShown.Exists;
        if (!firstTime)
        {
            return Promise.Resolved();
        }

        _notice = PrefabFactory.Instantiate("argame/tutorial_RA", cameraPlaceHolder);
        // The instructions run before Begin, and this lets the back key reach Close while they are
        // up.
        BackButtonCloser.Add(this);
        var tutorial = new ARTutorialDecorator(_notice, username);
        return tutorial.ShowTutorial(showCapture: true).Then(() =>
        {
            _notice = null;
            tutorial.Ui.Destroy();
            _tutorialShown.Set();
        });
    }

    private void BeginPlay(string title)
    {
        Begin(title);
        if (firstTime)
        {
            var hand = PrefabFactory.Instantiate("argame/tutorial_RA_animation", canvasDecorator.Root);
            handDecorator = new ARHandAnimationsDecorator(hand);
            handDecorator.ShowStep1(title);
        }

        ARinterface.SetAvailableItems(availableItems);
        ARinterface.SetProgress(0, requiredItemsToKill);
        ARinterface.OnPhotoButtonPressed.Add(SharePhoto);

        // The first is there even with an empty backpack, so that a game that asks for none can be won.
        InstantiateItem();
    }

    private void RemoveHand()
    {
        handDecorator?.Ui.Destroy();
        handDecorator = null;
    }

    private void AddedOnTargetHitCallback(AccessibleGO target) =>
        target.AddComponent<ColliderSignalBehavior>().OnCollided.Add(entering =>
        {
            // Colliders outside the list, such as the item in hand or one that has already hit, do
            // not count, so a throw scores one hit at most.
            if (arItems.Find(item => item.Go.Equals(entering)) is { } item)
            {
                arItems.Remove(item);
                item.Hitted();
                AudioManager.PlaySound("impact_ra_object_old");
                Flinch(target);
                CountHit();
            }
        });

    private void CountHit()
    {
        // With 3 required, the third hit gives 3 and wins. With 0 required the cap holds progress
        // at 0, which equals the goal, so the first hit wins.
        currentProgress = Math.Min(currentProgress + 1, requiredItemsToKill);
        ARinterface.SetProgress(currentProgress, requiredItemsToKill);
        if (currentProgress == requiredItemsToKill)
        {
            ExitAndResolvePromise(success: true, userCancel: false, cameraError: false);
        }
        else
        {
            CheckIfGameFailed();
        }
    }

    private void CheckIfGameFailed()
    {
        // An item in flight can still hit, so the last throw becomes a loss when it disappears, or
        // when it hits without reaching the goal.
        if (IsOver || availableItems > 0 || arItems.Count > 0)
        {
            return;
        }

        // Set before the popup can call Close, which reads it to tell a loss from a cancel.
        _isLost = true;
        _notice = PrefabFactory.Instantiate("popups/popup_error", cameraPlaceHolder);
        var popup = new StandardErrorPopup(
            _notice,
            Ambrivo.model.GetText(Tfields.COLLECTABLE_DEPLEATED_TITLE).Value,
            Ambrivo.model.GetText(Tfields.COLLECTABLE_DEPLEATED_DESCRIPTION).Value,
            buttonText: "");
        popup.OnButtonPressed.Add(Close);
        popup.Show();
        arWorld.SetActive(false);
    }
}
