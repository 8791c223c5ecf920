using System.Collections.Concurrent;

namespace Tests.Host;

/// <summary>
/// Background work that always finishes, in the order it was asked for, by the start of the next frame.
/// </summary>
public sealed class SteppedBackgroundWork : BackgroundWork
{
    private readonly ConcurrentQueue<Action> _jobs = new();

    public override void Deliver()
    {
        if (!_jobs.IsEmpty)
        {
            // On a thread of its own, so that work which reaches for the current run fails here as it would in play.
            var worker = new Thread(RunJobs);
            worker.Start();
            worker.Join();
        }

        base.Deliver();
    }

    protected override void Start(Action job) => _jobs.Enqueue(job);

    private void RunJobs()
    {
        while (_jobs.TryDequeue(out var job))
        {
            job();
        }
    }
}
