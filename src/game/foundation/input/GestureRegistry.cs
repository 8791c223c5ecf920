namespace Game.Foundation;

/// <summary>Knows each object's gesture callbacks, and which gestures pass through it.</summary>
internal sealed class GestureRegistry
{
    private const float PURGUE_INTERVAL_SEC = 5;

    private readonly Dictionary<SceneNode, GestureHandlers> _handlers = [];
    private readonly Dictionary<SceneNode, EventDisabled> _mouseDisabled = [];
    private double lastPurgueSec;

    public GestureHandlers Register(SceneNode node) =>
        _handlers.GetValueOrDefault(node) ?? (_handlers[node] = new GestureHandlers());

    public void Unregister(SceneNode node) => _handlers.Remove(node);

    public void Disable(SceneNode node, EventDisabled kinds) => _mouseDisabled[node] = kinds;

    public void Enable(SceneNode node) => _mouseDisabled.Remove(node);

    /// <summary>The object's callbacks of one kind, including any that are added while they are being called.</summary>
    public IEnumerable<T> HandlersOf<T>(SceneNode node, Func<GestureHandlers, List<T>> kind)
    {
        var handlers = _handlers.TryGetValue(node, out var all) ? kind(all) : [];
        for (var i = 0; i < handlers.Count; i++)
        {
            yield return handlers[i];
        }
    }

    /// <summary>The front-most object under the point that takes this kind of gesture.</summary>
    public TargetResult? GetTargetGo(Vector2 screenPoint, InputType type) =>
        Raycaster.FirstHit(screenPoint, hit => Takes(hit.Node, type)) is { } hit ? new TargetResult(hit) : null;

    /// <summary>Every few seconds, forgets the objects that have been destroyed.</summary>
    public void AttemptToPurgue()
    {
        var now = Platform.Current.Clock.RealTime;
        if (now - lastPurgueSec >= PURGUE_INTERVAL_SEC)
        {
            lastPurgueSec = now;
            Purge(_handlers);
            Purge(_mouseDisabled);
        }
    }

    private static void Purge<T>(Dictionary<SceneNode, T> map)
    {
        foreach (var node in map.Keys.Where(node => node.IsDestroyed))
        {
            map.Remove(node);
        }
    }

    private bool Takes(SceneNode node, InputType type) =>
        _mouseDisabled.GetValueOrDefault(node)?.Dissabilities.GetValueOrDefault(type) != true
        && node.ActiveInHierarchy
        && node.Get<Button>() is not { Interactable: false };
}
