namespace Game.World;

/// <summary>Scales its object so that it keeps one size on the screen.</summary>
public sealed class ConstantScreenScale : Component
{
    /// <summary>The share of the screen that one of its units should take.</summary>
    public float scale = 0.0075f;

    /// <summary>The greatest local scale; no limit when 0 or less.</summary>
    public float maxGOLocalScale = 5;

    // Also at once, so that an object that comes to light shows at its size in its first frame.
    protected override void OnEnabled() => Rescale();

    protected override void OnUpdate() => Rescale();

    private void Rescale()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (size, position) = (Node.LocalScale, Node.Position);
        var foot = camera.WorldToViewport(position);
        if (foot is { Z: <= 0 } or { X: < -1 or > 2 } or { Y: < -1 or > 2 })
        {
            return;
        }

        var top = camera.WorldToViewport(position + Vector3.UnitY * size.Y);
        var height = Vector2.Distance(foot.AsVector2(), top.AsVector2());
        if (height > 0)
        {
            var factor = scale / height;
            Node.LocalScale = size * (maxGOLocalScale > 0 ? Math.Min(factor, maxGOLocalScale / size.X) : factor);
        }
    }
}
