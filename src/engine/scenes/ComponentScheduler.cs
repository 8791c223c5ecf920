/*
 * Holds one list of components per phase, which RunFrame walks in a fixed order with the routines
 * between updates and animation. Components enter through Enlist when they go live or stop
 * resting, and Run drops them once they are no longer live or rest. The bits in Listings mirror
 * the lists, so both must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// Calls the per-frame callbacks. A component that overrides none of them, or that rests, costs nothing per frame.
/// </summary>
internal sealed class ComponentScheduler
{
    private const int StartPhase = 0;
    private const int UpdatePhase = 1;
    private const int AnimatePhase = 2;
    private const int LateUpdatePhase = 3;

    /// <summary>
    /// The index of a name is its phase number, its list and its bit.
    /// </summary>
    private static readonly string[] Callbacks = ["OnStart", "OnUpdate", "OnAnimate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly List<Component>[] _phases = [[], [], [], []];
    private readonly List<Routine> _routines = [];

    /// <summary>The game time up to which the animate callbacks have run: this frame's once they have.</summary>
    public double AnimatedTime { get; private set; }

    public void Enlist(Component component)
    {
        // With a mask of 5 (start and animate) and listings of 4, missing is 1: it joins only the
        // start list, never one twice.
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.Listings;
        component.Listings |= missing;
        for (var phase = 0; phase < _phases.Length; phase++)
        {
            if ((missing & (1 << phase)) != 0)
            {
                _phases[phase].Add(component);
            }
        }
    }

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void RunFrame()
    {
        Run(StartPhase, callback: null);
        Run(UpdatePhase, static component => component.Update());
        // Routines started during this loop lie past count, and Start has already advanced them.
        // Removal waits until afterwards so that indexes hold.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(routine => !routine.IsRunning);

        // What the updates have just created starts before it is first drawn.
        Run(StartPhase, callback: null);
        AnimatedTime = FrameTime.Current.Elapsed;
        Run(AnimatePhase, static component => component.Animate());
        Run(LateUpdatePhase, static component => component.LateUpdate());
    }

    private static int OverriddenPhases(Type type) => Callbacks.Index()
        .Where(callback => type.GetMethod(callback.Item, BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?.DeclaringType != typeof(Component))
        .Sum(callback => 1 << callback.Index);

    private void Run(int phase, Action<Component>? callback)
    {
        var components = _phases[phase];
        // A start pass also reaches components that join while it runs; other passes keep
        // newcomers but leave their first call to the next pass.
        var joinedBefore = callback is null ? int.MaxValue : components.Count;
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsLive && i < joinedBefore)
            {
                component.EnsureStarted();
                // Asked again because OnStart may have disabled the component or put it to rest.
                if (callback is not null && component is { IsLive: true, IsResting: false })
                {
                    Log.Guard(component, callback);
                }
            }

            // Those kept move down over the gaps. A start pass keeps none, and the cleared bit
            // lets Enlist add the component again.
            if (component is { IsLive: true, IsResting: false } && callback is not null)
            {
                components[kept++] = component;
            }
            else
            {
                component.Listings &= ~(1 << phase);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
