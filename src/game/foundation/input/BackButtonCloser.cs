namespace Game.Foundation;

/// <summary>The stack of open screens, of which the back key closes the newest that is visible.</summary>
/// <remarks>
/// A popup that the back key cannot close is listed too while it is shown, so that the key never acts on a screen that
/// the popup is drawn over: the key then asks the application-close target, as it does with no screen open. A popup
/// within a screen's own view is that screen's, and leaves it to the key.
/// </remarks>
public sealed class BackButtonCloser
{
    /// <summary>A press this soon after the stack has changed is held back, to meet a settled screen.</summary>
    private const float IDLE_TIME_S = 0.5f;

    private const float PurgeSeconds = 1;

    private static readonly RunLocal<BackButtonCloser> Local = new(() => new BackButtonCloser());

    private readonly List<IClosable> closables = [];
    private IClosable? applicationClose;
    private double lastModificationTimeStamp;
    private bool pending;

    private BackButtonCloser()
    {
        var checker = new SceneNode(nameof(BackButtonChecker)).Add<BackButtonChecker>();
        checker.OnPressed.Add(OnPressed);
        Async.Every(PurgeSeconds, Purgue);
    }

    private static double Now => Platform.Current.Clock.RealTime;

    public static void Add(IClosable closable) => Modify().closables.Add(closable);

    public static void Remove(IClosable closable) => Modify().closables.Remove(closable);

    /// <summary>Keeps the back key off every screen opened before this popup, for as long as the popup is shown.</summary>
    public static void Cover(AccesibleUI popup)
    {
        var stack = Modify();
        stack.closables.RemoveAll(closable => closable is Covering covering && covering.Ui().Equals(popup));
        stack.closables.Add(new Covering(popup));
    }

    /// <summary>Sets what the back key closes when no screen is open.</summary>
    public static void OnApplicationClose(IClosable closable) => Modify().applicationClose = closable;

    /// <summary>Closes every visible screen, newest first.</summary>
    public static void CloseAll()
    {
        var stack = Local.Value;
        foreach (var closable in stack.closables.Where(IsVisible).Where(IsClosable).Reverse().ToList())
        {
            stack.Close(closable);
        }
    }

    private static BackButtonCloser Modify()
    {
        Local.Value.lastModificationTimeStamp = Now;
        return Local.Value;
    }

    private static bool IsVisible(IClosable closable) => closable.Ui().activeInHierarchy;

    private static bool IsClosable(IClosable closable) => closable is not Covering;

    /// <summary>Whether a popup that closes nothing is drawn over the screen.</summary>
    /// <remarks>Of two canvases of one order, the one listed later counts as drawn later.</remarks>
    private bool IsCovered(IClosable screen)
    {
        var view = screen.Ui().SceneNode;
        return closables.Exists(closable => closable is Covering && IsVisible(closable)
            && !closable.Ui().SceneNode.IsWithin(view)
            && (DrawnLater(closable.Ui().SceneNode, view)
                ?? closables.LastIndexOf(closable) > closables.LastIndexOf(screen)));
    }

    /// <summary>Whether the node is drawn after the other; null when their canvases share an order.</summary>
    private static bool? DrawnLater(SceneNode node, SceneNode other)
    {
        var (canvas, otherCanvas) = (CanvasOf(node), CanvasOf(other));
        if (canvas != otherCanvas)
        {
            var (order, otherOrder) = (canvas?.Get<Canvas>()?.Order ?? 0, otherCanvas?.Get<Canvas>()?.Order ?? 0);
            return order == otherOrder ? null : order > otherOrder;
        }

        // Within a canvas, what comes later in the tree is drawn later, and a child after its parent.
        var (path, otherPath) = (PathOf(node), PathOf(other));
        var shared = 0;
        while (shared < path.Count && shared < otherPath.Count && path[shared] == otherPath[shared])
        {
            shared++;
        }

        if (shared == 0)
        {
            return null;
        }

        return shared == otherPath.Count
            || (shared < path.Count
                && IndexIn(path[shared - 1], path[shared]) > IndexIn(path[shared - 1], otherPath[shared]));
    }

    private static SceneNode? CanvasOf(SceneNode node) =>
        node.Get<Canvas>() is not null ? node : node.Parent is { } parent ? CanvasOf(parent) : null;

    private static List<SceneNode> PathOf(SceneNode node)
    {
        var path = new List<SceneNode>();
        for (SceneNode? step = node; step is not null; step = step.Parent)
        {
            path.Insert(0, step);
        }

        return path;
    }

    private static int IndexIn(SceneNode parent, SceneNode child) =>
        parent.Children.Select((each, index) => (each, index)).First(pair => pair.each == child).index;

    private void OnPressed()
    {
        var elapsed = (float)(Now - lastModificationTimeStamp);
        if (elapsed >= IDLE_TIME_S || pending)
        {
            onClick();
            return;
        }

        pending = true;
        Async.Wait(IDLE_TIME_S - elapsed).Done(() =>
        {
            pending = false;
            onClick();
        });
    }

    private void onClick()
    {
        if (closables.FindLast(closable => IsClosable(closable) && IsVisible(closable)) is { } newest
            && !IsCovered(newest))
        {
            Close(newest);
        }
        else
        {
            applicationClose?.Close();
        }
    }

    private void Close(IClosable closable)
    {
        closables.Remove(closable);
        closable.Close();
    }

    private void Purgue() => closables.RemoveAll(closable => closable.Ui().IsDestroyed());

    /// <summary>A popup on the stack that closes nothing.</summary>
    private sealed class Covering(AccesibleUI popup) : IClosable
    {
        public void Close()
        {
        }

        public AccesibleUI Ui() => popup;
    }
}
