namespace Game.Foundation;

/// <summary>Animates a value by calling a step function once a frame with linear progress up to 1.</summary>
public static class Tween
{
    private static readonly SceneSingleton<TweenScript> Pump = new("TweenInstanceHolder");

    /// <summary>Starts a tween whose last step is exactly 1; with no length, that is its only step.</summary>
    public static RunningTween Do(float secondsLength, Action<float> stepFunction)
    {
        var promise = new Promise();
        var callback = new TweenCallback(Platform.Current.Clock.RealTime, secondsLength, stepFunction, promise.Resolve);
        InitializeScript().AddTweenTask(callback);
        return new RunningTween(promise, callback);
    }

    private static TweenScript InitializeScript() => Pump.Instance;

    /// <summary>The caller's hold on a tween.</summary>
    public sealed class RunningTween : ICancelable
    {
        private readonly TweenCallback _callback;

        internal RunningTween(Promise promise, TweenCallback callback) => (Promise, _callback) = (promise, callback);

        /// <summary>Resolves when the tween has ended, also by cancellation.</summary>
        public Promise Promise { get; }

        /// <summary>Ends the tween in the next pass, without another step.</summary>
        public void Cancel() => _callback.Cancelled = true;
    }

    internal sealed class TweenCallback(
        double startedTime, float timeSpan, Action<float> stepCallback, Action resolveCallback)
    {
        public bool Cancelled { get; set; }

        /// <summary>Takes a step, and tells whether the tween has ended.</summary>
        public bool Advance()
        {
            if (Cancelled)
            {
                return true;
            }

            var elapsed = (float)(Platform.Current.Clock.RealTime - startedTime);
            var progress = timeSpan > 0 ? Math.Min(elapsed / timeSpan, 1) : 1;
            Log.Guard(progress, stepCallback);
            return progress >= 1;
        }

        public void Finish() => resolveCallback();
    }

    /// <summary>Once a frame, steps the tweens in the order they were started.</summary>
    private sealed class TweenScript : Component
    {
        private readonly List<TweenCallback> workingTweens = [];
        private readonly List<TweenCallback> FinishedTweens = [];

        public void AddTweenTask(TweenCallback callback) => workingTweens.Add(callback);

        protected override void OnUpdate()
        {
            // A step may start another tween, which this same walk must reach.
            for (var i = 0; i < workingTweens.Count; i++)
            {
                if (workingTweens[i].Advance())
                {
                    FinishedTweens.Add(workingTweens[i]);
                }
            }

            foreach (var tween in FinishedTweens)
            {
                workingTweens.Remove(tween);
                tween.Finish();
            }

            FinishedTweens.Clear();
        }
    }
}
