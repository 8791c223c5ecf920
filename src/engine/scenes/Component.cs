namespace Engine.Scenes;

/// <summary>
/// A behaviour or a look attached to a node. What a callback throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _awake;
    private bool _started;

    public SceneNode Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Whether it is enabled, on a node that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The per-frame lists of the scheduler that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    /// <summary>Whether its per-frame callbacks are left out until it resumes or is next enabled.</summary>
    internal bool IsResting { get; private set; }

    protected static float DeltaTime => FrameTime.Current.Delta;

    /// <summary>Runs a routine up to its first wait, then on from frame to frame while the node stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.Scene.Scheduler.Start(new Routine(this, steps));

    /// <summary>
    /// Leaves the per-frame callbacks from now on, at no cost per frame, until <see cref="StopResting"/> or until it is
    /// enabled again. For a component with nothing to do until something tells it otherwise.
    /// </summary>
    protected void Rest() => IsResting = true;

    /// <summary>Has the per-frame callbacks call it again, from their next pass on.</summary>
    protected void StopResting()
    {
        if (IsResting)
        {
            IsResting = false;
            if (IsLive)
            {
                Node.Scene.Scheduler.Enlist(this);
            }
        }
    }

    internal void Wake()
    {
        if (!_awake)
        {
            _awake = true;
            Log.Guard(this, static self => self.OnWake());
            RefreshLive();
        }
    }

    internal void EnsureStarted()
    {
        if (!_started)
        {
            _started = true;
            Log.Guard(this, static self => self.OnStart());
        }
    }

    internal void RefreshLive()
    {
        var live = _awake && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            IsResting = false;
            Node.Scene.Scheduler.Enlist(this);
        }

        Log.Guard(this, live ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshLive();
        Log.Guard(this, static self => self.OnDestroyed());
    }

    internal void Update() => OnUpdate();

    internal void Animate() => OnAnimate();

    internal void LateUpdate() => OnLateUpdate();

    /// <summary>Once, inside the call that adds or instantiates it, with its fields set; active or not.</summary>
    protected virtual void OnWake() { }

    /// <summary>Once, in its first live frame, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates and routines.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after all animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDestroyed() { }
}
