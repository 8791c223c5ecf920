/*
 * Holds the machinery common to mission dialogs. A subclass calls FillInNextFrame from its
 * constructor; a frame later the body is filled and the sheet unfolds, and the start of that
 * unfold enables the controls through EnableMissionEvents. Popups and viewers bracket their life
 * with DisableButtons and EnableButtons. Close merely folds the sheet, and the owner is expected
 * to call Destroy once OnFolded has fired.
 */
namespace Game.Missions;

/// <summary>What the mission dialogs share: the folding sheet, its header and the switch for its controls.</summary>
public abstract partial class MissionDecorator : IMissionDecorator
{
    /// <summary>
    /// Counted from the start of the unfold and as long as the sheet's own slide, so the lock moves
    /// when the sheet has about arrived.
    /// </summary>
    private const float UnlockDelaySeconds = 0.5f;

    protected readonly AccesibleUI ui;

    /// <summary>The scrolled body.</summary>
    protected readonly AccesibleUI content;

    protected readonly MissionDetailedData detailedData;
    protected readonly bool fromMap3D;
    protected readonly Mission mission;

    /// <summary>Whether the visitor was at the mission when the dialog was made.</summary>
    protected readonly bool near;

    protected readonly AccessibleGO world3DGO;
    protected readonly ProximityService _proximityService;
    protected readonly MissionFoldDecorator foldDecorator;
    protected readonly PointInformationDecorator pointInfo;

    /// <summary>The layer of popups.</summary>
    protected readonly AccesibleUI overRoot;

    /// <summary>The layer of the main screens.</summary>
    protected readonly AccesibleUI root;

    protected readonly SignalR<string> _onGoToMapPressed = new();
    protected readonly AccesibleUI goToMapUI;
    /// <summary>
    /// Spent by the first unfold, so that the unlock animation does not repeat on later ones.
    /// </summary>
    protected bool justCheckedIn;

    /// <summary>Null until the dialog is filled, and for a mission without objectives.</summary>
    protected ObjectiveButtonsDecorator? objectives;

    private readonly AccesibleUI closeButton;
    /// <summary>
    /// Remembers HideCloseButton, because each unfold sets the button's visibility anew and would
    /// otherwise bring it back.
    /// </summary>
    private bool showCloseButton = true;

    protected MissionDecorator(
        Mission mission,
        AccesibleUI ui,
        ProximityService _proximityService,
        bool near,
        AccessibleGO world3DGO,
        AccesibleUI overRoot,
        AccesibleUI root,
        MissionDetailedData detailedData,
        bool justCheckedIn,
        bool fromMap3D)
    {
        this.mission = mission;
        this.ui = ui;
        this._proximityService = _proximityService;
        this.near = near;
        this.world3DGO = world3DGO;
        this.overRoot = overRoot;
        this.root = root;
        this.detailedData = detailedData;
        this.justCheckedIn = justCheckedIn;
        this.fromMap3D = fromMap3D;

        // Enabled from the start, as Unfold does nothing while it is off and the first unfold is
        // made by code.
        foldDecorator = new MissionFoldDecorator(ui) { Enabled = true };
        foldDecorator.OnUnfold.Add(EnableMissionEvents);
        Scroll = ui.RequireComponent<MyScrollRect>();
        // Stays off until the first unfold reaches AllowLeaving, so an unfilled sheet cannot be
        // dragged.
        Scroll.Enabled = false;
        content = ui.Child("mission_content/content_internal");
        goToMapUI = content.Child("map_UI_widget");
        pointInfo = new PointInformationDecorator(content.Child("point_information"));
        content.SetColor(Address, Colors.textSecondaryColor);
        content.SetColor(Description, Colors.textSecondaryColor);
        content.SetColor("bottom_margin", Colors.toolbarColor);

        closeButton = content.Child("point_information/ui_close_btn");
        closeButton.EnableEvents();
        closeButton.AddOnClickOrTap(Close);
    }

    protected static Ambrivo Model => Ambrivo.model;

    protected static AppColors Colors => Model.config.appColors;

    protected MyScrollRect Scroll { get; }

    /// <summary>
    /// Asked afresh on each use, so EnableButtons follows a status that has changed since the map
    /// button was set up.
    /// </summary>
    protected bool IsOnTheMap => Model.GetMissionStatus(mission) != MissionActive.INVISIBLE;

    public virtual ISignalR<string> OnGoToMapPressed() => _onGoToMapPressed;

    public virtual ISignal OnDragStart() => Scroll.OnDragStart;

    public virtual ISignal OnDragEnd() => Scroll.OnDragEnd;

    public virtual bool IsFolded() => foldDecorator.Folded;

    public virtual ISignal OnFold() => foldDecorator.OnFold;

    public virtual ISignal OnUnfold() => foldDecorator.OnUnfold;

    public virtual ISignal OnFolded() => foldDecorator.OnFolded;

    public virtual bool IsDestroyed() => ui.IsDestroyed();

    public virtual void Destroy()
    {
        // Loads are stopped before the view they would write to goes away.
        CancelRequests();
        ui.Destroy();
    }

    public virtual void Unfold() => foldDecorator.Unfold();

    public virtual void OpenObjective(string objective) => objectives?.ForcePressObjective(objective);

    public virtual AccesibleUI Ui() => ui;

    /// <summary>Folds the dialog; its owner destroys it when the fold has finished.</summary>
    public virtual void Close()
    {
        // DisableButtons may have switched folding off, and Fold would then silently do nothing;
        // no OnFolded would come and the owner would never destroy the dialog.
        foldDecorator.Enabled = true;
        foldDecorator.Fold();
        CancelRequests();
    }

    public abstract Promise SetData(MissionDialogInfo missionDialogInfo);

    public virtual void LockObjectives() => objectives?.ShowLock();

    /// <summary>Takes every control out of play, for as long as a screen or popup of the dialog is open.</summary>
    public virtual void DisableButtons()
    {
        AllowLeaving(false);
        objectives?.DisableButtonEvents();
        goToMapUI.Child("base").DisableEvents();
        content.Child(Link).DisableEvents();
        content.Child(ReadMoreButton).DisableEvents();
        sliderDecorator?.DisableEvents();
    }

    public virtual void EnableButtons()
    {
        AllowLeaving(true);
        objectives?.EnableButtonEvents();
        // A mission that is not on the map keeps its map button dead, even when the other controls
        // come back.
        if (IsOnTheMap)
        {
            goToMapUI.Child("base").EnableEvents();
        }

        content.Child(Link).EnableEvents();
        content.Child(ReadMoreButton).EnableEvents(children: false);
        sliderDecorator?.EnableEvents();
    }

    protected void HideCloseButton()
    {
        // Set along with the visibility: the flag covers later unfolds, the next line the present
        // moment.
        showCloseButton = false;
        closeButton.SetActive(false);
    }

    /// <summary>Keeps the body blank until the next frame, then fills and unfolds it and readies the header.</summary>
    /// <returns>Resolves in that frame, also when the dialog has been destroyed and nothing was done.</returns>
    protected Promise FillInNextFrame(Action decorate, Action fillHeader)
    {
        // Remembers just the sections that are active now, so that those hidden in the view itself
        // are not switched on a frame later.
        var sections = content.Children().FindAll(section => section.activeSelf);
        sections.ForEach(section => section.SetActive(false));
        return Async.Wait(0).ThenIfAlive(ui, () =>
        {
            // Must come before decorate, which hides the sections this mission lacks; the other
            // way round they would all reappear.
            sections.ForEach(section => section.SetActive(true));
            decorate();
            Unfold();
            // The returned promise does not wait for the header, which is filled whenever its own
            // initialization ends, provided the dialog still exists.
            pointInfo.Initialize(showLoading: false).WhileAlive(ui).Done(fillHeader);
        });
    }

    /// <summary>
    /// Covers the three ways out: the close button, folding and scrolling. It keeps no count, so
    /// one call with true reopens them however many calls with false came before.
    /// </summary>
    private void AllowLeaving(bool allowed)
    {
        closeButton.RequireComponent<Button>().Interactable = allowed;
        foldDecorator.Enabled = allowed;
        Scroll.Enabled = allowed;
    }

    /// <summary>
    /// Called when an unfold starts from the folded state, the first one included; unfolding a
    /// sheet that is already open does not come here.
    /// </summary>
    private void EnableMissionEvents()
    {
        EnableButtons();
        closeButton.SetActive(showCloseButton);
        if (justCheckedIn && objectives is not null)
        {
            ui.After(UnlockDelaySeconds).Done(objectives.DoUnlockAnimation);
        }

        // Cleared even if there were no objectives to animate, so a check-in counts for one
        // unfold.
        justCheckedIn = false;
    }
}
