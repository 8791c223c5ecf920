namespace Game.Foundation;

/// <summary>A promise that resolves with a value.</summary>
public class Promise<T> : Promise
{
    private const string NeedsValue = "This promise must be resolved with a value.";

    /// <summary>The value, once the promise has resolved.</summary>
    internal T Value { get; private set; } = default!;

    public void Resolve(T value) => Defer(PromiseState.Resolved, () => ResolveImmediately(value));

    [Obsolete(NeedsValue, error: true)]
    public new void Resolve() => throw new NotSupportedException(NeedsValue);

    /// <inheritdoc cref="Promise.TryResolve"/>
    public void TryResolve(T value)
    {
        if (!HasOutcome)
        {
            Resolve(value);
        }
    }

    /// <inheritdoc cref="Promise.ResolveImmediately"/>
    public void ResolveImmediately(T value)
    {
        RequirePending(PromiseState.Resolved);
        Value = value;
        ResolveImmediately();
    }

    /// <summary>Looks at the value and passes it on.</summary>
    public Promise<T> Then(Action<T> onResolved, Action<Exception>? onRejected = null) =>
        Chain(new Promise<T>(), next =>
        {
            onResolved(Value);
            next.Resolve(Value);
        }, onRejected);

    /// <summary>Starts more work with the value, and waits for it.</summary>
    public Promise Then(Func<T, Promise> onResolved, Action<Exception>? onRejected = null) =>
        Then(() => onResolved(Value), onRejected);

    /// <inheritdoc cref="Then(Func{T, Promise}, Action{Exception}?)"/>
    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> onResolved, Action<Exception>? onRejected = null) =>
        Then(() => onResolved(Value), onRejected);

    /// <summary>Turns the value into another.</summary>
    public Promise<TNext> Select<TNext>(Func<T, TNext> selector) => Select(() => selector(Value));

    /// <inheritdoc cref="Promise.Catch"/>
    public new Promise<T> Catch(Action<Exception> onRejected) =>
        Chain(new Promise<T>(), next => next.Resolve(Value), onRejected);

    /// <summary>Answers a rejection with other work, whose outcome takes its place; a value passes through.</summary>
    public Promise<T> Recover(Func<Exception, Promise<T>> onRejected)
    {
        var next = new Promise<T>();
        Subscribe(() => next.Resolve(Value), error => next.Run(() =>
        {
            ContinuationFaults.ReportHandled(error);
            next.Follow(onRejected(error));
        }));
        return next;
    }

    /// <inheritdoc cref="Promise.Finally"/>
    public new Promise<T> Finally(Action action)
    {
        var next = new Promise<T>();
        Subscribe(
            () => next.RunThen(action, () => next.Resolve(Value)),
            error => next.RunThen(action, () => next.Reject(error)));
        return next;
    }

    /// <inheritdoc cref="Promise.Done"/>
    public void Done(Action<T> onResolved, Action<Exception>? onRejected = null) => Then(onResolved, onRejected);

    /// <inheritdoc cref="Promise.Follow"/>
    public void Follow(Promise<T> source) => source.Subscribe(() => Resolve(source.Value), Reject);
}
