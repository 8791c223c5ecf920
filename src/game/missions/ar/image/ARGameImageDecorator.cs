/*
 * Shows the picture to look for and turns the first of several events into one result: a matching
 * target, the time limit, a close or a tracking error. Show wires these up and returns the
 * promise, and tracking starts once the controls have moved in. The flag _isDecided lets the first
 * event win and makes later ones do nothing. The owner calls HideAndDestroy after the result,
 * since the handlers sit on the shared TargetDatabase, which outlives this screen.
 */
namespace Game.Missions;

/// <summary>The image search: it shows a picture, and waits for the camera to be pointed at the real one.</summary>
public sealed class ARGameImageDecorator : IClosable
{
    /// <summary>Bad light must not lock the objective, so after this long the picture counts as found.</summary>
    private const float PatienceSeconds = 30;
    private const float FlashSeconds = 0.25f;

    private readonly AccessibleGO go;
    private readonly AccesibleUI ui;
    private readonly ARImageObjectiveDescription description;
    private readonly Promise<ARImageResult> _result = new();

    /// <summary>True from a find on, although its result waits for the flash.</summary>
    private bool _isDecided;

    public ARGameImageDecorator(AccessibleGO go, ARImageObjectiveDescription description)
    {
        (this.go, this.description) = (go, description);
        var canvasDecorator = new ARCanvasDecorator(go.Child("ARCanvas2D"));
        ui = PrefabFactory.Instantiate("argame_image/ARImage_dialog", canvasDecorator.Root);
    }

    private static TargetDatabase Targets => TargetDatabase.Shared;

    public AccesibleUI Ui() => ui;

    public void Close() => GiveUp(ARImageResult.canceled);

    /// <summary>Resolves once, and is never rejected.</summary>
    public Promise<ARImageResult> Show()
    {
        ui.SetText("top_bar/base/title", "");
        ui.SetText("Text", new GameText(description.searchExplanation));
        ui.SetText("scan_text", Tfields.SCANNING);
        ui.WhenDestroyed(new WWWImageDecorator(ui.Child("placeholder"), description.imageUrl, cached: false).Cancel);
        ui.OnTap("top_bar/Button", Close);
        BackButtonCloser.Add(this);

        Targets.onInitializationError.Add(_ => GiveUp(ARImageResult.error));
        Targets.onObjectFound.Add(OnObjectFound);
        // The wait counts from Show, so the time in which the controls move in is part of it. If
        // the search is decided by then, Solve does nothing.
        go.After(PatienceSeconds).Done(Solve);
        ui.MoveAllIn().WhileAlive(go).Done(StartTracking);
        return _result;
    }

    public Promise DoFlash()
    {
        ui.SetActive("flash", true);
        return GUIAnimGroup.Create(ui).StartsWith("flash").MoveAllInAndOut(FlashSeconds)
            .ThenIfAlive(go, () => ui.SetActive("flash", false));
    }

    public void HideAndDestroy()
    {
        ShowCamera(false);
        ui.MoveAllOut().Done(go.Destroy);
        // The signals belong to the database that the searches share, so handlers left there would
        // call into this destroyed screen during a later search.
        Targets.onObjectFound.RemoveAllEvents();
        Targets.onInitializationError.RemoveAllEvents();
    }

    private void StartTracking()
    {
        // The visitor can close the screen while the controls still move in; the camera then stays
        // off.
        if (!_isDecided)
        {
            Targets.Initialize();
            ShowCamera(true);
        }
    }

    private void ShowCamera(bool shown)
    {
        ui.SetActive("bg", !shown);
        go.Child("ARImageCamera").SetActive(shown);
    }

    private void OnObjectFound(string name)
    {
        if (name == description.name)
        {
            Solve();
        }
    }

    private void Solve()
    {
        if (!_isDecided)
        {
            // Set before the flash, so a close or an error during it cannot replace the find.
            _isDecided = true;
            AudioManager.PlaySound("collect_item");
            DoFlash().Done(() => _result.Resolve(ARImageResult.finished));
        }
    }

    private void GiveUp(ARImageResult reason)
    {
        if (!_isDecided)
        {
            _isDecided = true;
            _result.Resolve(reason);
        }
    }
}
