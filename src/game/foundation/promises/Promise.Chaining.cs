namespace Game.Foundation;

// Every step gives a new promise. An exception thrown by a step rejects that promise, and a rejection skips the
// steps that follow. Handlers see a rejection and pass it on; at the end of the chain it is dropped in silence.
public partial class Promise
{
    public Promise Then(Action onResolved, Action<Exception>? onRejected = null) =>
        Chain(new Promise(), next =>
        {
            onResolved();
            next.Resolve();
        }, onRejected);

    /// <summary>Starts more work when this promise resolves, and waits for it.</summary>
    public Promise Then(Func<Promise> onResolved, Action<Exception>? onRejected = null) =>
        Chain(new Promise(), next => next.Follow(onResolved()), onRejected);

    /// <inheritdoc cref="Then(Func{Promise}, Action{Exception}?)"/>
    public Promise<TNext> Then<TNext>(Func<Promise<TNext>> onResolved, Action<Exception>? onRejected = null) =>
        Chain(new Promise<TNext>(), next => next.Follow(onResolved()), onRejected);

    /// <summary>Resolves with a value worked out when this promise resolves.</summary>
    public Promise<TNext> Select<TNext>(Func<TNext> selector) =>
        Chain(new Promise<TNext>(), next => next.Resolve(selector()), null);

    /// <summary>Runs the handler on a rejection; the chain stays rejected with the same error.</summary>
    public Promise Catch(Action<Exception> onRejected) => Chain(new Promise(), next => next.Resolve(), onRejected);

    /// <summary>Runs the action on either outcome, and passes the outcome on.</summary>
    public Promise Finally(Action action)
    {
        var next = new Promise();
        Subscribe(() => next.RunThen(action, next.Resolve), error => next.RunThen(action, () => next.Reject(error)));
        return next;
    }

    /// <summary>Ends a chain.</summary>
    public void Done(Action onResolved, Action<Exception>? onRejected = null) => Then(onResolved, onRejected);

    /// <summary>Gives this promise the outcome of another, when that one settles.</summary>
    public void Follow(Promise source) => source.Subscribe(Resolve, Reject);

    private protected TPromise Chain<TPromise>(TPromise next, Action<TPromise> step, Action<Exception>? onRejected)
        where TPromise : Promise
    {
        Subscribe(() => next.Run(() => step(next)), error => next.PassOn(error, onRejected));
        return next;
    }

    private protected void RunThen(Action action, Action settle) => Run(action + settle);

    private void PassOn(Exception error, Action<Exception>? onRejected) => Run(() =>
    {
        if (onRejected is not null)
        {
            ContinuationFaults.ReportHandled(error);
            onRejected(error);
        }

        Reject(error);
    });

    private protected void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            ContinuationFaults.ReportThrown(error);
            Reject(error);
        }
    }
}
