/*
 * Runs work through Start and queues its outcome, so that done and failed run on the thread that
 * calls Deliver.
 */
using System.Collections.Concurrent;

namespace Engine.Services;

/// <summary>Background work on the thread pool.</summary>
public class BackgroundWork : IBackgroundWork
{
    private readonly ConcurrentQueue<Action> _ready = new();

    public void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) => Start(() =>
    {
        try
        {
            var result = work();
            // Since done runs later, what it throws goes to Log.Guard, not to failed.
            Post(() => done(result));
        }
        catch (Exception error)
        {
            Post(() => (failed ?? Log.Error)(error));
        }
    });

    public void Post(Action callback) => _ready.Enqueue(callback);

    public virtual void Deliver()
    {
        // The count is taken once, so callbacks posted by callbacks wait for the next call.
        for (var count = _ready.Count; count > 0 && _ready.TryDequeue(out var callback); count--)
        {
            Log.Guard(callback);
        }
    }

    protected virtual void Start(Action job) => Task.Run(job);
}
