namespace Game.Core;

/// <summary>Shows popups one after another; one that fails is logged and removed, and the next goes on.</summary>
public sealed class PopupChain
{
    private Promise _last = Promise.Resolved();

    /// <summary>Makes a popup now, and gives the turn that shows it and destroys it once it has closed.</summary>
    public static Func<Promise> Prepare<TPopup>(
        string template, AccesibleUI parent, Func<AccesibleUI, TPopup> make, Func<TPopup, Promise> show)
    {
        AccesibleUI? view = null;
        try
        {
            view = PrefabFactory.Instantiate(template, parent);
            var popup = make(view);
            return () => Promise.Attempt(() => show(popup)).Finally(view.Destroy);
        }
        catch (Exception error)
        {
            // This runs inside the dispatch that stores the player's progress, which must not be cut short.
            view?.Destroy();
            return () => Promise.Rejected(error);
        }
    }

    /// <summary>Takes the turn after everything queued so far; resolves when it is over, however it ended.</summary>
    public Promise Enqueue(Func<Promise> turn) => _last = Outlast(_last.Then(turn));

    /// <summary>Takes the turn now, over whatever is showing. What is queued from now on waits only for this.</summary>
    public Promise JumpQueue(Func<Promise> turn) => _last = Outlast(Promise.Attempt(turn));

    private static Promise Outlast(Promise turn)
    {
        var over = new Promise();
        turn.Done(over.Resolve, error =>
        {
            Log.Error(error);
            over.Resolve();
        });
        return over;
    }
}
