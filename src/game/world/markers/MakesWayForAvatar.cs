namespace Game.World;

/// <summary>
/// Lifts a marker over the avatar, and over the balloon that it speaks in, while the marker would stand over them on
/// the screen, so that both can be seen.
/// </summary>
/// <remarks>
/// A <see cref="MarkerLifter"/> does the work for all markers at once. It takes <see cref="far"/> when the marker joins
/// it, as the marker is enabled.
/// </remarks>
public sealed class MakesWayForAvatar : UIComponent, IPacked
{
    private static readonly SceneSingleton<MarkerLifter> Lifter = new(nameof(MarkerLifter));

    /// <summary>How far over the top of the avatar's head it rises, in its own units.</summary>
    public float room = 3;

    /// <summary>Once up, it comes down only when it would stand this far clear of the avatar, in its units.</summary>
    public float margin = 6;

    /// <summary>
    /// Beyond this many of its own units from the avatar on the ground it can stand over it at no camera angle. A
    /// marker between the camera and the avatar reaches up to it from farther off than one beside it.
    /// </summary>
    public float far = 120;

    private MarkerLifter? _lifter;

    /// <summary>Its place in its lifter's list while it is enabled.</summary>
    int IPacked.Slot { get; set; }

    /// <summary>Whether it has lifted its marker off the ground, which only it does; kept while it is disabled.</summary>
    internal bool IsRaised { get; set; }

    /// <summary>
    /// Moves it up over the avatar, or back down, as far as <paramref name="share"/> of the way; says whether it is off
    /// the ground.
    /// </summary>
    /// <param name="toAvatar">From its foot to the avatar, in its own units.</param>
    /// <param name="sight">How the camera sees the avatar, in its own units.</param>
    /// <param name="avatar">How wide and tall the avatar stands, in its own units.</param>
    /// <param name="balloon">
    /// How wide a balloon over the avatar is, and how high its bottom and its top stand over the avatar's feet, in its
    /// own units; none is 0 wide. It rises over that too.
    /// </param>
    /// <param name="share">How much of the way to go in this frame, 1 for all of it.</param>
    internal bool MakeWay(Vector3 toAvatar, in Sight sight, Vector2 avatar, Vector3 balloon, float share)
    {
        var rect = Rect;
        var size = rect.Area.Size;
        var risen = -rect.Pivot.Y * size.Y;
        var goal = WayUp(toAvatar, sight, size, avatar, balloon, risen > 0);
        if (goal != risen)
        {
            var next = risen + ((goal - risen) * share);
            rect.Pivot = rect.Pivot with { Y = -(Math.Abs(goal - next) < 0.05f ? goal : next) / size.Y };
        }

        return rect.Pivot.Y != 0;
    }

    /// <summary>
    /// How high it must stand to be clear on the screen of the avatar, or of what it takes up with its balloon: 0 where
    /// it is clear on the ground.
    /// </summary>
    /// <remarks>
    /// Measured in the units that the avatar's own plane has on the screen. Nearer the camera than the avatar it looks
    /// larger, and on the camera's side of the avatar it starts lower on the screen, and has farther to go.
    /// </remarks>
    private float WayUp(Vector3 toAvatar, in Sight sight, Vector2 size, Vector2 avatar, Vector3 balloon, bool isUp)
    {
        var depth = sight.Depth - Vector3.Dot(toAvatar, sight.Forward);
        if (depth <= 0)
        {
            return 0;
        }

        var larger = sight.Depth / depth;
        var (width, height) = (size.X * larger, size.Y * larger);
        var across = Math.Abs(Vector3.Dot(toAvatar, sight.Right)) * larger;
        var above = Vector3.Dot(toAvatar, sight.Up);
        var foot = ((sight.Level - above) * larger) - sight.Level;

        // How far it stands clear of a box over the avatar's feet: beside it, or under or over it.
        float Apart(float boxWidth, float bottom, float top) =>
            Math.Max(across - ((width + boxWidth) / 2), Math.Max(foot - top, bottom - foot - height));

        var lift = avatar.Y + room;
        var fromBalloon = balloon.X > 0 ? Apart(balloon.X, balloon.Y, balloon.Z) : float.MaxValue;
        if (Math.Min(Apart(avatar.X, 0, lift), fromBalloon) >= (isUp ? margin : 0))
        {
            return 0;
        }

        // Rising over the avatar, it would meet a balloon that is wider than the avatar.
        var top = across < (width + balloon.X) / 2 ? Math.Max(lift, balloon.Z) : lift;
        return Math.Max(0, ((top + sight.Level) / larger) - sight.Level + above);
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

    /// <summary>How the camera sees the avatar.</summary>
    /// <param name="Up">Up on the screen, in the world.</param>
    /// <param name="Right">Right on the screen, in the world.</param>
    /// <param name="Forward">Into the screen, in the world.</param>
    /// <param name="Depth">How far in front of the camera the avatar's feet are.</param>
    /// <param name="Level">How far up the screen from the middle of the view the avatar's feet are.</param>
    internal readonly record struct Sight(Vector3 Up, Vector3 Right, Vector3 Forward, float Depth, float Level)
    {
        public Sight In(float units) => this with { Depth = Depth / units, Level = Level / units };
    }
}
