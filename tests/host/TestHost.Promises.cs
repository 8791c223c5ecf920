namespace Tests.Host;

public partial class TestHost
{
    private readonly List<Exception> _faults = [];

    /// <summary>Steps until the promise has resolved, and fails if it is rejected or takes too long.</summary>
    public void Await(Promise promise, double seconds = 30)
    {
        if (Settle(promise, seconds) is { } error)
        {
            throw new InvalidOperationException("The promise was rejected.", error);
        }
    }

    /// <inheritdoc cref="Await(Promise, double)"/>
    public T Await<T>(Promise<T> promise, double seconds = 30)
    {
        Await((Promise)promise, seconds);
        T result = default!;
        promise.Done(value => result = value);
        return result;
    }

    /// <summary>Steps until the promise has been rejected, and fails if it resolves or takes too long.</summary>
    public Exception AwaitRejection(Promise promise, double seconds = 30) =>
        Settle(promise, seconds) ?? throw new InvalidOperationException("The promise resolved.");

    /// <summary>
    /// The exceptions that promise continuations threw and nobody handled. Players never see them, so the ones that a
    /// test has not taken fail it when the host is disposed.
    /// </summary>
    public IReadOnlyList<Exception> TakeFaults()
    {
        Exception[] taken = [.. _faults];
        _faults.Clear();
        return taken;
    }

    // A handler that shows "connection error" for one of these has hidden a bug rather than dealt with a failure.
    private static bool IsAlwaysABug(Exception error) =>
        error is NullReferenceException or InvalidCastException or IndexOutOfRangeException;

    private void WatchForFaults()
    {
        ContinuationFaults.OnThrown.Add(_faults.Add);
        ContinuationFaults.OnHandled.Add(error => _faults.RemoveAll(fault => fault == error && !IsAlwaysABug(fault)));
    }

    private void FailOnFaults()
    {
        if (TakeFaults() is { Count: > 0 } faults)
        {
            throw new AggregateException("A promise continuation threw.", faults);
        }
    }

    private Exception? Settle(Promise promise, double seconds)
    {
        Exception? rejection = null;
        promise.Catch(error => rejection = error);
        WaitUntil(() => !promise.IsPending, seconds, $"a promise to settle\n{_faults.FirstOrDefault()}");
        return rejection;
    }
}
