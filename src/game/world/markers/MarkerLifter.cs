namespace Game.World;

/// <summary>
/// Once a frame, has the markers near the avatar make way for it. It keeps each marker's foot and scale, and reads them
/// again only once the marker has moved, so that a marker far from the avatar costs a few sums.
/// </summary>
internal sealed class MarkerLifter : Component
{
    /// <summary>How long a marker takes to go most of its way up or down, in seconds.</summary>
    private const float Settling = 0.1f;

    private readonly PackedList<MakesWayForAvatar, Lift> _lifts = new(lift => lift.Marker);
    private TwoXOrbitGesture? _orbit;

    public void Join(MakesWayForAvatar marker) =>
        _lifts.Add(marker, new Lift(marker, marker.far * marker.far) { IsRaised = marker.IsRaised, IsNew = true });

    public void Leave(MakesWayForAvatar marker) => marker.IsRaised = _lifts.Remove(marker).IsRaised;

    public void Moved(MakesWayForAvatar marker) => _lifts[marker].IsPlaced = false;

    // After the camera's own late update, which turns the up that a lift follows.
    protected override void OnLateUpdate()
    {
        if (_orbit is not { IsDestroyed: false })
        {
            _orbit = Camera.Main?.Node.Get<TwoXOrbitGesture>();
        }

        if (_orbit?.target is not { } avatar)
        {
            return;
        }

        var (at, camera) = (avatar.Position, _orbit.Node);
        var (forward, fromCamera) = (camera.Forward, at - camera.Position);
        var sight = new MakesWayForAvatar.Sight(
            camera.Up, camera.Right, forward, Vector3.Dot(fromCamera, forward), Vector3.Dot(fromCamera, camera.Up));
        var (figure, balloon) = (AvatarFigure.SizeOf(avatar), BalloonReach(at));
        var share = 1 - MathF.Exp(-DeltaTime / Settling);
        foreach (ref var lift in _lifts.All)
        {
            if (!lift.IsPlaced)
            {
                var node = lift.Marker.Node;
                (lift.Foot, lift.Scale, lift.IsPlaced) = (node.Position, node.WorldScale.X, true);
            }

            if (lift.Scale == 0)
            {
                continue;
            }

            // Most markers stand far from the avatar and on the ground already: they go no further than this.
            var toAvatar = (at - lift.Foot) / lift.Scale;
            if (lift.IsRaised || toAvatar.LengthSquared() < lift.FarSquared)
            {
                // One that shows again takes its place at once, wherever it stood when it went.
                var way = lift.IsNew ? 1 : share;
                lift.IsRaised = lift.Marker.MakeWay(
                    toAvatar, sight.In(lift.Scale), figure / lift.Scale, balloon / lift.Scale, way);
                lift.IsNew = false;
            }
        }
    }

    /// <summary>
    /// How wide a balloon that the avatar speaks in is, and how high its bottom and top stand over the avatar's feet,
    /// in metres; none is 0 wide.
    /// </summary>
    private static Vector3 BalloonReach(Vector3 feet)
    {
        var reach = Vector3.Zero;
        foreach (var balloon in Roster<BalloonScaler>.Members)
        {
            if (balloon.ReachOver(feet) is { } each && each.Z > reach.Z)
            {
                reach = each;
            }
        }

        return reach;
    }

    /// <summary>A marker, with where its foot was and how large it was when it last moved.</summary>
    private struct Lift(MakesWayForAvatar marker, float farSquared)
    {
        public readonly MakesWayForAvatar Marker = marker;
        public readonly float FarSquared = farSquared;
        public Vector3 Foot;
        public float Scale;
        public bool IsPlaced;
        public bool IsRaised;
        public bool IsNew;
    }
}
