namespace Game.Foundation;

/// <summary>The outcome of work that ends later: it resolves, or is rejected with an error.</summary>
/// <remarks>
/// A promise settles one pass of <see cref="Async"/> after <see cref="Resolve"/> or <see cref="Reject"/>, so
/// continuations never run inside the code that settles it. One added after the settlement runs at once.
/// </remarks>
public partial class Promise
{
    private List<(Action OnResolved, Action<Exception> OnRejected)> _continuations = [];
    private Exception? _error;

    public PromiseState State { get; private set; }

    /// <summary>True until the settlement, and so also during the pass that follows a resolve or reject.</summary>
    public bool IsPending => State == PromiseState.Pending;

    /// <summary>True from the first resolve or reject on, even before the promise has settled.</summary>
    public bool HasOutcome { get; private set; }

    public static Promise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise Rejected(Exception error)
    {
        var promise = new Promise();
        promise.Reject(error);
        return promise;
    }

    public static Promise<T> Rejected<T>(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Starts the work now; what it throws becomes the rejection of the promise that is returned.</summary>
    public static Promise Attempt(Func<Promise> work)
    {
        var start = new Promise();
        start.ResolveImmediately();
        return start.Then(work);
    }

    /// <summary>Resolves when all the promises have; is rejected as soon as one of them is.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        var awaited = promises.ToList();
        var remaining = awaited.Count;
        var all = remaining == 0 ? Resolved() : new Promise();
        foreach (var promise in awaited)
        {
            promise.Subscribe(CountOne, all.TryReject);
        }

        return all;

        void CountOne()
        {
            if (--remaining == 0)
            {
                all.Resolve();
            }
        }
    }

    /// <summary>Resolves with the values of all the promises, in the order given.</summary>
    public static Promise<T[]> AllValues<T>(params IEnumerable<Promise<T>> promises)
    {
        var awaited = promises.ToArray();
        return All(awaited).Select(() => Array.ConvertAll(awaited, promise => promise.Value));
    }

    public void Resolve() => Defer(PromiseState.Resolved, ResolveImmediately);

    public void Reject(Exception error) => Defer(PromiseState.Rejected, () => RejectImmediately(error));

    /// <summary>Resolves unless an outcome has been given already, for work that can end in several ways.</summary>
    public void TryResolve()
    {
        if (!HasOutcome)
        {
            Resolve();
        }
    }

    /// <summary>Rejects unless an outcome has been given already.</summary>
    public void TryReject(Exception error)
    {
        if (!HasOutcome)
        {
            Reject(error);
        }
    }

    /// <summary>Resolves and runs the continuations inside this call.</summary>
    public void ResolveImmediately() => Settle(PromiseState.Resolved, null);

    /// <summary>Rejects and runs the continuations inside this call.</summary>
    public void RejectImmediately(Exception error) => Settle(PromiseState.Rejected, error);

    internal void Subscribe(Action onResolved, Action<Exception> onRejected)
    {
        if (IsPending)
        {
            _continuations.Add((onResolved, onRejected));
        }
        else if (_error is null)
        {
            onResolved();
        }
        else
        {
            onRejected(_error);
        }
    }

    private protected void Defer(PromiseState outcome, Action settlement)
    {
        RequirePending(outcome);
        HasOutcome = true;
        Async.DoAsync(settlement);
    }

    private protected void RequirePending(PromiseState outcome)
    {
        if (IsPending)
        {
            return;
        }

        var (verb, participle) = outcome == PromiseState.Resolved ? ("resolve", "resolved") : ("reject", "rejected");
        throw new InvalidOperationException(
            $"Attempt to {verb} a promise that is already in state: {State}, " +
            $"a promise can only be {participle} when it is still in state: {PromiseState.Pending}");
    }

    private void Settle(PromiseState outcome, Exception? error)
    {
        RequirePending(outcome);
        (State, _error, HasOutcome) = (outcome, error, true);

        var continuations = _continuations;
        _continuations = [];
        foreach (var (onResolved, onRejected) in continuations)
        {
            Subscribe(onResolved, onRejected);
        }
    }
}
