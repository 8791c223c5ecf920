namespace Game.Foundation;

/// <summary>The animated elements that a view had when the group was made, moved in and out together.</summary>
public class GUIAnimGroup
{
    private readonly OrderedDictionary<string, MoveInOutController> allControllers = [];

    public static GUIAnimGroup Create(AccessibleGO ui)
    {
        var group = new GUIAnimGroup();
        group.Collect(ui.SceneNode, "");
        return group;
    }

    public void AddController(string path, MoveInOutController controller) => allControllers[path] = controller;

    public MoveInOutController GetController(string path) => allControllers[path];

    public IReadOnlyList<string> GetAllPaths() => [.. allControllers.Keys];

    /// <summary>The prefix is plain text: "top" also takes "topbar" and "top_bar/title".</summary>
    public GUIAnimGroup StartsWith(string prefix) => Where(path => path.StartsWith(prefix, StringComparison.Ordinal));

    public GUIAnimGroup DontStartsWith(string prefix) => Where(path =>
    {
        var startsWithPrefix = path.StartsWith(prefix, StringComparison.Ordinal);
        Log.Debug($"{path} {startsWithPrefix}");
        return !startsWithPrefix;
    });

    public Promise MoveAllIn() => Promise.All(allControllers.Values.Select(controller => controller.MoveIn()));

    public Promise MoveAllOut() => Promise.All(allControllers.Values.Select(controller => controller.MoveOut()));

    /// <summary>Moves out and then deactivates the view, unless it has been moved in again meanwhile.</summary>
    public Promise MoveAllOutAndDeactivate(AccessibleGO view)
    {
        var movedOut = MoveAllOut();
        var leaving = allControllers.Values.Where(controller => controller.isPlaying()).ToList();
        return movedOut.Then(() =>
        {
            if (leaving is [] || leaving.Exists(controller => controller.IsSentOut))
            {
                view.SetActive(false);
            }
        });
    }

    /// <summary>Moves in, runs the callback, stays for some seconds and moves out.</summary>
    public Promise MoveAllInAndOut(float seconds, Action? callbackBetween = null) => MoveAllIn()
        .Then(() =>
        {
            callbackBetween?.Invoke();
            return Async.Wait(seconds);
        })
        .Then(MoveAllOut);

    private void Collect(SceneNode node, string path)
    {
        if (node.Get<MoveInOut>() is { } anim)
        {
            AddController(path, new MoveInOutController(anim));
        }

        foreach (var child in node.Children)
        {
            Collect(child, path == "" ? child.Name : $"{path}/{child.Name}");
        }
    }

    private GUIAnimGroup Where(Func<string, bool> takesPath)
    {
        var group = new GUIAnimGroup();
        foreach (var (path, controller) in allControllers.Where(entry => takesPath(entry.Key)))
        {
            group.AddController(path, controller);
        }

        return group;
    }
}
