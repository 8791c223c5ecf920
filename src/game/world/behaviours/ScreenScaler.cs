namespace Game.World;

/// <summary>
/// Once a frame, keeps the objects of every <see cref="ConstantScreenScale"/> at their size on the screen. It keeps
/// where each object is, and reads it again only once the object has moved, so that one that is held or far from the
/// screen costs a few sums.
/// </summary>
internal sealed class ScreenScaler : Component
{
    private readonly PackedList<ConstantScreenScale, Scaled> _scaled = new(scaled => scaled.Scaler);

    /// <summary>Whether an object whose origin is at this point of the viewport may show, now or soon.</summary>
    public static bool MayBeSeen(Vector3 foot) => foot is { Z: > 0, X: >= -1 and <= 2, Y: >= -1 and <= 2 };

    public void Join(ConstantScreenScale scaler) => _scaled.Add(scaler, new Scaled(scaler) { IsHeld = scaler.IsHeld });

    public void Leave(ConstantScreenScale scaler) => _scaled.Remove(scaler);

    public void Moved(ConstantScreenScale scaler) => _scaled[scaler].IsPlaced = false;

    public void Hold(ConstantScreenScale scaler, bool isHeld) => _scaled[scaler].IsHeld = isHeld;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var lens = camera.Lens;
        foreach (ref var scaled in _scaled.All)
        {
            if (scaled.IsHeld)
            {
                continue;
            }

            if (!scaled.IsPlaced)
            {
                (scaled.Position, scaled.IsPlaced) = (scaled.Scaler.Node.Position, true);
            }

            if (lens.ToViewport(scaled.Position) is var foot && MayBeSeen(foot))
            {
                scaled.Scaler.KeepSize(lens, foot);
            }
        }
    }

    /// <summary>An object, with where it was when it last moved.</summary>
    private struct Scaled(ConstantScreenScale scaler)
    {
        public readonly ConstantScreenScale Scaler = scaler;
        public Vector3 Position;
        public bool IsPlaced;
        public bool IsHeld;
    }
}
