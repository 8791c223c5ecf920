namespace Game.World;

/// <summary>Lifts a marker over the head of the avatar that stands at its foot, so that both can be seen.</summary>
public sealed class MakesWayForAvatar : UIComponent
{
    /// <summary>How far over the avatar's feet it rises, in its own units.</summary>
    public float lift = 19;

    /// <summary>It is all the way up within this many of its own units of the avatar.</summary>
    public float near = 30;

    /// <summary>It is on the ground beyond this many.</summary>
    public float far = 48;

    private TwoXOrbitGesture? _orbit;

    // Whether it has lifted its marker off the ground, which only it does.
    private bool _isRaised;

    protected override void OnStart() => _orbit = Camera.Main?.Node.Get<TwoXOrbitGesture>();

    protected override void OnLateUpdate()
    {
        if (_orbit?.target is not { } avatar || Node.WorldScale.X is var scale && scale == 0)
        {
            return;
        }

        // Most markers stand far from the avatar and on the ground already: they go no further than this.
        var toAvatar = (avatar.Position - Node.Position) / scale;
        if (!_isRaised && toAvatar.LengthSquared() >= far * far || Node.Rect is not { } rect)
        {
            return;
        }

        var closeness = Ease.InOut.At(Math.Clamp((far - toAvatar.Length()) / (far - near), 0, 1));
        if (closeness > 0 || rect.Pivot.Y != 0)
        {
            // A marker on the camera's side of the avatar starts lower on the screen, and has farther to go.
            var rise = closeness * Math.Max(0, lift + Vector3.Dot(toAvatar, _orbit.Node.Up));
            rect.Pivot = rect.Pivot with { Y = -rise / rect.Area.Height };
        }

        _isRaised = rect.Pivot.Y != 0;
    }
}
