namespace Game.Foundation;

/// <summary>Runs calls later, on the main thread, by the real-time clock.</summary>
public static class Async
{
    private static readonly SceneSingleton<AsyncScript> Pump = new("AsyncInstanceHolder");

    /// <summary>Resolves once the time has passed; is never rejected and cannot be cancelled.</summary>
    public static Promise Wait(float seconds)
    {
        var promise = new Promise();
        Schedule(seconds, promise.Resolve);
        return promise;
    }

    /// <summary>Runs the callback in the next pass.</summary>
    public static void DoAsync(Action callback) => Schedule(0, callback);

    /// <summary>Repeats the action for the rest of the run, with this pause before each turn.</summary>
    public static void Every(float seconds, Action action) => Wait(seconds).Done(() =>
    {
        Log.Guard(action);
        Every(seconds, action);
    });

    private static void Schedule(float seconds, Action callback) =>
        CheckForInitialization().AddAsyncTask(new AsyncCallback(Platform.Current.Clock.RealTime + seconds, callback));

    private static AsyncScript CheckForInitialization() => Pump.Instance;

    private readonly record struct AsyncCallback(double realTimeToBeExecuted, Action callback);

    /// <summary>Once a frame, runs the calls that are due in the order they were scheduled.</summary>
    private sealed class AsyncScript : Component
    {
        private readonly List<AsyncCallback> PendingAyncs = [];
        private readonly List<AsyncCallback> AsyncsReadyToBeExecuted = [];

        public void AddAsyncTask(AsyncCallback callback) => PendingAyncs.Add(callback);

        protected override void OnUpdate()
        {
            var now = Platform.Current.Clock.RealTime;
            AsyncsReadyToBeExecuted.AddRange(PendingAyncs.Where(IsDue));
            PendingAyncs.RemoveAll(IsDue);
            foreach (var due in AsyncsReadyToBeExecuted)
            {
                Log.Guard(due.callback);
            }

            AsyncsReadyToBeExecuted.Clear();

            bool IsDue(AsyncCallback pending) => now >= pending.realTimeToBeExecuted;
        }
    }
}
