namespace Engine.Animation;

/// <summary>
/// Plays named clips on its node and those below; while it is not live, its pose stands still. While playing on would
/// change nothing, as when a clip has ended, it rests and costs nothing per frame; its clips and transitions are then
/// those it had when it first played.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Stands for the first layer that has the state.</summary>
    public const int AnyLayer = -1;

    private static readonly RunLocal<int> InstanceCount = new(() => 0);

    private readonly HashSet<string> _setParameters = [];
    private readonly List<ClipEvent> _passedEvents = [];
    private double _restingSince;

    public List<Clip> Clips { get; set; } = [];

    public List<Transition> Transitions { get; set; } = [];

    public float Speed
    {
        get;
        set
        {
            if (field != value)
            {
                WakeUp();
                field = value;
            }
        }
    } = 1;

    /// <summary>Tells the animators of a run apart.</summary>
    public int InstanceNumber { get; } = ++InstanceCount.Value;

    private AnimatorLayer[] Layers => field ??= BindLayers();

    /// <summary>The game seconds that have passed since it began to rest.</summary>
    private float SecondsAtRest => IsResting ? (float)(Node.Scene.Scheduler.AnimatedTime - _restingSince) : 0;

    /// <summary><see cref="AnyLayer"/> when there is none of that name.</summary>
    public int IndexOfLayer(string name) => Array.FindIndex(Layers, layer => layer.Name == name);

    public bool HasState(string state, int layer = AnyLayer) => LayerWith(state, layer) is not null;

    public string? CurrentState(int layer = 0) => Layers[layer].Current?.Name;

    /// <summary>The seconds that the current state lasts; 0 when there is none.</summary>
    public float StateLength(int layer = 0) => Layers[layer].Current?.Length ?? 0;

    /// <summary>How many lengths of the current state have been played; it counts on past the end.</summary>
    public float NormalizedTime(int layer = 0) => Layers[layer].NormalizedTimeAfter(SecondsAtRest * Speed);

    public void SetBool(string parameter, bool value)
    {
        if (value ? _setParameters.Add(parameter) : _setParameters.Remove(parameter))
        {
            WakeUp();
        }
    }

    /// <summary>Shows a state at once. Without a time, the state that is already playing just goes on.</summary>
    public void Play(string state, int layer = AnyLayer, float? normalizedTime = null) =>
        Enter(state, layer, normalizedTime, normalizedFade: 0);

    /// <summary>Blends into a state over a share of the current state's length.</summary>
    public void CrossFade(string state, float normalizedFade, int layer = AnyLayer) =>
        Enter(state, layer, normalizedTime: null, normalizedFade);

    protected override void OnAnimate()
    {
        var hasMoved = false;
        foreach (var layer in Layers)
        {
            FollowTransitions(layer);
            layer.Advance(DeltaTime * Speed, _passedEvents);
            hasMoved |= layer.HasMoved;
        }

        if (hasMoved)
        {
            ShowPose();
        }

        foreach (var clipEvent in _passedEvents)
        {
            Log.Guard(Node, clipEvent.Raise);
        }

        _passedEvents.Clear();
        if (IsAtRest())
        {
            _restingSince = Node.Scene.Scheduler.AnimatedTime;
            Rest();
        }
    }

    protected override void OnDisabled() => WakeUp();

    private AnimatorLayer[] BindLayers()
    {
        var binder = new PropertyBinder(Node);
        var byLayer = Clips.ToLookup(clip => clip.Layer);
        var names = byLayer.Select(clips => clips.Key).Prepend("").Distinct();
        return [.. names.Select(name => new AnimatorLayer(name, [.. byLayer[name]], binder.Bind))];
    }

    private AnimatorLayer? LayerWith(string state, int layer) =>
        Layers.Where((each, index) => (layer == AnyLayer || layer == index) && each.Find(state) is not null)
            .FirstOrDefault();

    private void Enter(string state, int layerIndex, float? normalizedTime, float normalizedFade)
    {
        if (IsDestroyed)
        {
            return;
        }

        WakeUp();
        if (LayerWith(state, layerIndex) is not { } layer || layer.Find(state) is not { } clip)
        {
            Log.Warning($"The animator of '{Node.Path}' has no state \"{state}\".");
            return;
        }

        if (normalizedTime is not null || layer.Current != clip)
        {
            layer.Enter(clip, normalizedTime ?? 0, normalizedFade * (layer.Current ?? clip).Length);
        }

        if (IsLive && layer.HasMoved)
        {
            ShowPose();
        }
    }

    private void FollowTransitions(AnimatorLayer layer)
    {
        foreach (var transition in Transitions)
        {
            if (layer.Find(transition.To) is { } next && transition.IsDue(layer, _setParameters))
            {
                layer.Enter(next, normalizedTime: 0, transition.Fade);
                return;
            }
        }
    }

    /// <summary>Plays on from where a rest would have got to, from the next frame.</summary>
    private void WakeUp()
    {
        if (IsResting)
        {
            var seconds = SecondsAtRest * Speed;
            Array.ForEach(Layers, layer => layer.SkipAhead(seconds));
            StopResting();
        }
    }

    /// <summary>Whether playing on would leave its pose, its states and the components around it as they are.</summary>
    private bool IsAtRest()
    {
        foreach (var layer in Layers)
        {
            if (!layer.IsAtRest(Speed))
            {
                return false;
            }

            foreach (var transition in Transitions)
            {
                if (layer.Find(transition.To) is not null && transition.MayBecomeDue(layer, _setParameters))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void ShowPose()
    {
        Array.ForEach(Layers, layer => layer.ReturnToRest());
        Array.ForEach(Layers, layer => layer.ShowPose());
    }
}
