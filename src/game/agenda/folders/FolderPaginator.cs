/*
 * Lays a folder's resources out in horizontal pages and snaps to one page after a drag. FolderInit
 * builds the pages, OnDragEnd starts ChangingPage, and that routine moves the index and slides the
 * scroll position to match it. The index, pageNumber and Offset belong together, and RemovePages
 * resets all three. A tap on a resource opens one shared dialog, created on first use under
 * overRoot, so overRoot must be set by then.
 */
namespace Game.Agendas;

/// <summary>A folder's resources on pages, of which each swipe turns one.</summary>
public sealed class FolderPaginator : ScrollView
{
    private const float SecondsToTurn = 0.5f;
    private const float PortraitAspect = 0.5625f;

    private readonly Signal onBackPressed = new();
    private readonly FolderPictures _pictures = new();
    private ServerService? _server;
    private AccesibleUI? elementDialog;
    private Routine? _turning;
    private float startPosition;
    private int index;

    /// <summary>The index of the last page.</summary>
    private int pageNumber = -1;

    public FolderPaginator() => Direction = Axis.Horizontal;

    public int maxElementsInPage { get; set; } = 6;

    public required Text paginadoTxt { get; set; }

    public required Text tituloTxt { get; set; }

    /// <summary>Where the dialog of a resource goes.</summary>
    public AccesibleUI? overRoot { get; set; }

    /// <summary>The back button of a resource's dialog was pressed.</summary>
    public ISignal OnBackPressed => onBackPressed;

    /// <summary>
    /// The distance between neighbouring pages in normalised scroll units. Four pages give a
    /// pageNumber of 3 and a step of 1/3; Max avoids dividing by zero for one page or none.
    /// </summary>
    private float scrollBarFactor => 1f / Math.Max(1, pageNumber);

    private Animator FolderAnimator =>
        Node.GetAbove<Animator>() ?? throw new InvalidOperationException($"'{Node.Path}' is in no animated dialog.");

    public void FolderInit(Folder fol, ServerService server)
    {
        _server = server;
        // Must come before pageNumber is set, as it resets that to -1.
        RemovePages();
        // Index numbers the resources before they are split, so the numbering runs on across
        // pages. Fourteen resources at six a page make pages of 6, 6 and 2, and pageNumber becomes
        // 2.
        var pages = fol.resources.Index().Chunk(maxElementsInPage).ToList();
        pageNumber = pages.Count - 1;
        tituloTxt.Content = new GameText(fol.name).Value;
        ShowPageCounter();
        foreach (var resources in pages)
        {
            var page = PrefabFactory.Instantiate("folder/Folder_Element_Container", Content.Node);
            Array.ForEach(resources, each => AddItem(page, each.Item, each.Index + 1));
        }
    }

    public void RemovePages()
    {
        // A turn still running would go on writing the scroll position after the reset.
        _turning?.Stop();
        new AccesibleUI(Content.Node).RemoveChildren();
        (index, pageNumber, Offset) = (0, -1, 0);
    }

    public void OpenFolderElement(FolderElement f)
    {
        if (overRoot is null || _server is null)
        {
            Log.Error("There is an error with folder hierarchy");
            return;
        }

        elementDialog ??= CreateElementDialog(overRoot);
        elementDialog.RequireComponent<FolderElementView>().Show(f, FolderAnimator, _server);
    }

    /// <summary>Slides one page on, or with -1 one back; at either end, it returns to the page in view.</summary>
    public IEnumerator<Wait> ChangingPage(int dir)
    {
        // The index moves before the slide does, so a drag that interrupts a turn counts on from
        // the page it was heading for. On the last of three pages, 2 + 1 is clamped to 2 and the
        // slide leads back to that page.
        index = Math.Clamp(index + dir, 0, Math.Max(0, pageNumber));
        var start = NormalizedPosition;
        var end = start with { X = scrollBarFactor * index };
        for (var elapsed = 0f; elapsed < SecondsToTurn; elapsed += DeltaTime)
        {
            NormalizedPosition = Vector2.Lerp(start, end, elapsed / SecondsToTurn);
            yield return Wait.NextFrame;
        }

        NormalizedPosition = end;
        ShowPageCounter();
    }

    /// <summary>
    /// The scale is 1 at the portrait aspect and grows by twice the excess: an aspect of 0.75 gives
    /// 0.1875 * 2 + 1 = 1.375.
    /// </summary>
    protected override void OnWake() =>
        Content.Node.LocalScale = new Vector3((((Screen.Size.X / Screen.Size.Y) - PortraitAspect) * 2) + 1);

    protected override void OnDisabled() => _pictures.CancelAll();

    protected override void OnDragBegin()
    {
        _turning?.Stop();
        startPosition = Offset;
    }

    protected override void OnDragEnd()
    {
        StopMoving();
        var endPosition = Offset;
        _turning = StartRoutine(ChangingPage(endPosition > startPosition ? 1 : -1));
    }

    private void AddItem(AccesibleUI page, FolderElement resource, int number)
    {
        var item = PrefabFactory.Instantiate("folder/Folder_Element", page);
        item.name = $"Folder_Element_({number})";
        _pictures.InitializePicture(item.Child("Button"), resource, item.Child("loading"));

        // The copy takes the counts that are sent, and lasts until the folder is fetched again.
        var copy = new FolderElement(
            resource.id, resource.name, resource.description, resource.images, resource.videos, resource.visualizations,
            resource.associatePOIId);
        item.OnTap("Button", () => OpenFolderElement(copy));
    }

    private AccesibleUI CreateElementDialog(AccesibleUI parent)
    {
        var dialog = PrefabFactory.Instantiate("folder/Folder_Element_Dialog", parent);
        dialog.OnTap("background/backButton", onBackPressed.Dispatch);
        // Added once, with the dialog, so a back press closes it once however many resources have
        // been opened.
        onBackPressed.Add(() => dialog.RequireComponent<FolderElementView>().Close(FolderAnimator));
        return dialog;
    }

    private void ShowPageCounter() => paginadoTxt.Content = $"{index + 1:00}/{pageNumber + 1:00}";
}
