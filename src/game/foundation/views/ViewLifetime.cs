namespace Game.Foundation;

/// <summary>Keeps late callbacks away from a view that has been destroyed while they waited.</summary>
public static class ViewLifetime
{
    /// <summary>Passes the outcome on only if the view still exists by then; otherwise the chain stops here.</summary>
    public static Promise WhileAlive(this Promise promise, AccessibleGO view)
    {
        var gate = new Promise();
        return Open(gate, promise, view, gate.ResolveImmediately);
    }

    /// <inheritdoc cref="WhileAlive(Promise, AccessibleGO)"/>
    public static Promise<T> WhileAlive<T>(this Promise<T> promise, AccessibleGO view)
    {
        var gate = new Promise<T>();
        return Open(gate, promise, view, () => gate.ResolveImmediately(promise.Value));
    }

    /// <summary>A step that is skipped when the view is gone, in a chain that must go on either way.</summary>
    public static Promise ThenIfAlive(this Promise promise, AccessibleGO view, Action step) =>
        promise.Then(() => view.IfAlive(step));

    /// <summary>A step whose caller must learn, by a rejection, that the view was gone before it.</summary>
    public static Promise ThenOrRejectIfGone(this Promise promise, AccessibleGO view, Action step) =>
        promise.Then(() => view.RejectIfGone(() =>
        {
            step();
            return Promise.Resolved();
        }));

    /// <summary>Starts something that needs the view, or is rejected at once when it has been destroyed.</summary>
    public static Promise RejectIfGone(this AccessibleGO view, Func<Promise> start) => view.SceneNode.IsDoomed
        ? Promise.Rejected(new InvalidOperationException($"'{view.name}' no longer exists"))
        : start();

    /// <summary>Resolves after the time, or never if the view has been destroyed by then.</summary>
    public static Promise After(this AccessibleGO view, float seconds) => Async.Wait(seconds).WhileAlive(view);

    /// <summary>Repeats the action for as long as the view exists, with this pause before each turn.</summary>
    public static void Every(this AccessibleGO view, float seconds, Action action) => view.After(seconds).Done(() =>
    {
        Log.Guard(action);
        view.Every(seconds, action);
    });

    /// <summary>Listens to a signal that outlives the view, until the view is destroyed.</summary>
    public static void Listen(this AccessibleGO view, ISignal signal, Action listener)
    {
        signal.Add(listener);
        view.WhenDestroyed(() => signal.Remove(listener));
    }

    /// <inheritdoc cref="Listen(AccessibleGO, ISignal, Action)"/>
    public static void Listen<T>(this AccessibleGO view, ISignalR<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        view.WhenDestroyed(() => signal.Remove(listener));
    }

    /// <summary>Cleans up when the view is destroyed, by whomever; at once if it is gone already.</summary>
    public static void WhenDestroyed(this AccessibleGO view, Action cleanUp)
    {
        if (view.IsDestroyed())
        {
            cleanUp();
        }
        else
        {
            view.SceneNode.Add(new DestructionWatcher(cleanUp));
        }
    }

    public static void IfAlive(this AccessibleGO view, Action action)
    {
        if (!view.SceneNode.IsDoomed)
        {
            action();
        }
    }

    // The gate settles immediately: a pass in between would give the view time to go after it has been checked.
    private static TPromise Open<TPromise>(TPromise gate, Promise source, AccessibleGO view, Action resolve)
        where TPromise : Promise
    {
        source.Subscribe(() => view.IfAlive(resolve), error => view.IfAlive(() => gate.RejectImmediately(error)));
        return gate;
    }

    private sealed class DestructionWatcher(Action cleanUp) : Component
    {
        protected override void OnDestroyed() => cleanUp();
    }
}
