namespace Game.World;

/// <summary>Scales its object so that it keeps one size on the screen.</summary>
/// <remarks>A <see cref="ScreenScaler"/> does the work for all such objects at once.</remarks>
public sealed class ConstantScreenScale : Component, IPacked
{
    private static readonly SceneSingleton<ScreenScaler> Scaler = new(nameof(ScreenScaler));

    /// <summary>The share of the screen that one of its units should take.</summary>
    public float scale = 0.0075f;

    /// <summary>The greatest local scale; no limit when 0 or less.</summary>
    public float maxGOLocalScale = 5;

    private ScreenScaler? _scaler;
    private long _scaledInFrame = -1;

    /// <summary>
    /// Whether it leaves the scale as it is, for an object that nobody can see. Letting go brings the object to its size
    /// at once; holding lasts while it is disabled.
    /// </summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            _scaler?.Hold(this, value);
            if (!value && IsLive)
            {
                BringToSize();
            }
        }
    }

    /// <summary>Its place in its scaler's list while it is enabled.</summary>
    int IPacked.Slot { get; set; }

    /// <summary>Scales the object for this frame, unless that is done; for an object that is about to be measured.</summary>
    public void BringToSize()
    {
        if (_scaledInFrame != FrameTime.Current.Frame)
        {
            if (Camera.Main is { } camera && camera.Lens is var lens
                && lens.ToViewport(Node.Position) is var foot && ScreenScaler.MayBeSeen(foot))
            {
                Rescale(lens, foot);
            }

            _scaledInFrame = FrameTime.Current.Frame;
        }
    }

    /// <summary>Scales the object to its size as seen through the lens, unless that is done in this frame.</summary>
    /// <param name="foot">Where the object's origin is in the viewport.</param>
    internal void KeepSize(in CameraLens lens, Vector3 foot)
    {
        if (_scaledInFrame != FrameTime.Current.Frame)
        {
            Rescale(lens, foot);
            _scaledInFrame = FrameTime.Current.Frame;
        }
    }

    // Also at once, so that an object that comes to light shows at its size in its first frame.
    protected override void OnEnabled()
    {
        _scaler = Scaler.Instance;
        _scaler.Join(this);
        Node.PlacementChanged += Moved;
        if (!IsHeld)
        {
            _scaledInFrame = -1;
            BringToSize();
        }
    }

    protected override void OnDisabled()
    {
        Node.PlacementChanged -= Moved;
        _scaler?.Leave(this);
        _scaler = null;
    }

    private void Moved() => _scaler?.Moved(this);

    private void Rescale(in CameraLens lens, Vector3 foot)
    {
        var size = Node.LocalScale;
        var top = lens.ToViewport(Node.Position + Vector3.UnitY * size.Y);
        var height = Vector2.Distance(foot.AsVector2(), top.AsVector2());
        if (height > 0)
        {
            var factor = scale / height;
            Node.LocalScale = size * (maxGOLocalScale > 0 ? Math.Min(factor, maxGOLocalScale / size.X) : factor);
        }
    }
}
