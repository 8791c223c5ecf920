namespace Game.World;

/// <summary>Lifts a marker over the head of the avatar that stands at its foot, so that both can be seen.</summary>
/// <remarks>
/// A <see cref="MarkerLifter"/> does the work for all markers at once. It takes <see cref="far"/> when the marker joins
/// it, as the marker is enabled.
/// </remarks>
public sealed class MakesWayForAvatar : UIComponent, IPacked
{
    private static readonly SceneSingleton<MarkerLifter> Lifter = new(nameof(MarkerLifter));

    /// <summary>How far over the avatar's feet it rises, in its own units.</summary>
    public float lift = 19;

    /// <summary>It is all the way up within this many of its own units of the avatar.</summary>
    public float near = 30;

    /// <summary>It is on the ground beyond this many.</summary>
    public float far = 48;

    private MarkerLifter? _lifter;

    /// <summary>Its place in its lifter's list while it is enabled.</summary>
    int IPacked.Slot { get; set; }

    /// <summary>Whether it has lifted its marker off the ground, which only it does; kept while it is disabled.</summary>
    internal bool IsRaised { get; set; }

    /// <summary>Lifts it as far as the avatar's offset from its foot asks; says whether it is off the ground.</summary>
    /// <param name="toAvatar">From its foot to the avatar, in its own units.</param>
    /// <param name="up">Up on the screen, in the world.</param>
    /// <param name="over">How high a balloon over the avatar reaches, in its own units; it rises over that too.</param>
    internal bool MakeWay(Vector3 toAvatar, Vector3 up, float over = 0)
    {
        var rect = Rect;
        var closeness = Ease.InOut.At(Math.Clamp((far - toAvatar.Length()) / (far - near), 0, 1));
        if (closeness > 0 || rect.Pivot.Y != 0)
        {
            // A marker on the camera's side of the avatar starts lower on the screen, and has farther to go.
            var rise = closeness * Math.Max(0, Math.Max(lift, over) + Vector3.Dot(toAvatar, up));
            rect.Pivot = rect.Pivot with { Y = -rise / rect.Area.Height };
        }

        return rect.Pivot.Y != 0;
    }

    protected override void OnEnabled()
    {
        _lifter = Lifter.Instance;
        _lifter.Join(this);
        Node.PlacementChanged += Moved;
    }

    protected override void OnDisabled()
    {
        Node.PlacementChanged -= Moved;
        _lifter?.Leave(this);
        _lifter = null;
    }

    private void Moved() => _lifter?.Moved(this);
}
