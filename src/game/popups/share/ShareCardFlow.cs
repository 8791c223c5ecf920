namespace Game.Popups;

/// <summary>Lays a card out off the screen, photographs it and hands the picture to the share sheet.</summary>
public sealed class ShareCardFlow
{
    private const string ManagerName = "share_manager";
    private const float FrameDepth = 1000;

    private static readonly Rect CardSquare = new(0, 560, 720, 720);

    private readonly AccesibleUI shareManager;
    private readonly AccesibleUI shareLoading;
    private readonly ShareCard _card;
    private readonly Promise _finished = new();

    private ShareCardFlow(AccesibleUI opener, Func<AccesibleUI, ShareCard> createCard)
    {
        shareManager = Scene.Current.Find(ManagerName) is { } existing ? new AccesibleUI(existing) : CreateManager();
        SetManagerActive(true);
        _card = createCard(shareManager.Child("CanvasShare/front/innerview"));
        shareLoading = PrefabFactory.Instantiate("share/share_loading", opener);
    }

    /// <summary>Resolves when the sheet has closed, whatever the visitor did there, and the card is gone.</summary>
    /// <param name="opener">The view that is covered meanwhile.</param>
    /// <param name="createCard">Builds the card under the parent that it is given.</param>
    public static Promise Share(AccesibleUI opener, Func<AccesibleUI, ShareCard> createCard)
    {
        var flow = new ShareCardFlow(opener, createCard);
        flow._card.Show().Done(flow.Capture);
        return flow._finished;
    }

    private static AccesibleUI CreateManager()
    {
        var manager = PrefabFactory.Instantiate("share/share_manager");
        manager.name = ManagerName;
        var frame = new SafeAreaDecorator(manager.Child("CanvasShare"), "front");
        frame.Ui.SceneNode.LocalPosition = new Vector3(0, 0, FrameDepth);
        return manager;
    }

    private void Capture()
    {
        var takeImageGO = new SceneNode(nameof(TakeShotBehavior));
        takeImageGO.Add<TakeShotBehavior>().ShareScreenToTexture(CardSquare, imageTaken => ShareManager.getInstance()
            .ShareImageUsingShareSheet(imageTaken, "", _ => OnShareFinished(takeImageGO, imageTaken)));
    }

    private void OnShareFinished(SceneNode takeImageGO, Texture? imageTaken)
    {
        takeImageGO.Destroy();
        imageTaken?.Destroy();
        shareLoading.Destroy();
        SetManagerActive(false);
        _finished.Follow(_card.Close().Then(_card.Ui.Destroy));
    }

    // The manager itself stays active, or the next share would not find it.
    private void SetManagerActive(bool active) => shareManager.Children().ForEach(child => child.SetActive(active));
}
