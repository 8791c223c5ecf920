namespace Game.World;

/// <summary>Walks the avatar to each new position of the visitor.</summary>
public sealed class MoveCharacter : Component
{
    private const float StepSeconds = 1.35f;
    private const string Walking = "walking";

    public LocationProvider? locationProvider;

    /// <summary>The part of the avatar that turns to face the way it goes.</summary>
    public SceneNode? avatarFigure;
    public Animator? animator;

    private ILocationBounder locationBounder = new EmptyLocationBounder();
    private Tween.RunningTween? currentMovement;
    private Coordinate? lastLocation;

    public void SetLocationBounder(ILocationBounder bounder)
    {
        locationBounder = bounder;
        if (lastLocation is not null)
        {
            OnLocationChanged(lastLocation);
        }
    }

    /// <summary>Puts the avatar there at once.</summary>
    public void ForceMoveTo(Coordinate currentLocation) =>
        Node.Position = PositionOf(locationBounder.LimitLocation(currentLocation));

    public void OnLocationChanged(Coordinate currentLocation)
    {
        var location = locationBounder.LimitLocation(currentLocation);
        var (here, destination) = (Node.Position, PositionOf(location));
        if (destination == here)
        {
            return;
        }

        // An avatar at the origin has not been placed yet, and should not be seen crossing the town.
        if (here == Vector3.Zero)
        {
            here = destination;
            animator?.SetBool(Walking, false);
        }

        if (!IsLastLocation(location))
        {
            moveAvatar(here, destination);
        }

        lastLocation = location.Copy();
    }

    /// <summary>Turns the figure a frame's worth towards the way it has come from a position.</summary>
    public void rotateAvatar(Vector3 lastPosition)
    {
        const float turnRate = 10;
        if (Node.Position != lastPosition)
        {
            var heading = Rotations.Facing(Node.Position - lastPosition);
            var share = Math.Min(1, DeltaTime * turnRate);
            avatarFigure?.Rotation = Quaternion.Slerp(avatarFigure.Rotation, heading, share);
        }
    }

    protected override void OnStart()
    {
        locationProvider?.OnOriginSet.Add(OnOriginSet);
        locationProvider?.OnLocationChanged.Add(OnLocationChanged);
    }

    /// <summary>A walk under way was measured from the old origin, and would end in the wrong place.</summary>
    private void OnOriginSet(Coordinate origin)
    {
        currentMovement?.Cancel();
        lastLocation = null;
        ForceMoveTo(origin);
    }

    private Vector3 PositionOf(Coordinate location) => location.convertCoordinateToVector(Node.Position.Y);

    private bool IsLastLocation(Coordinate location) => lastLocation is { } last
        && (last.latitude, last.longitude, last.altitude) == (location.latitude, location.longitude, location.altitude);

    private void moveAvatar(Vector3 lastPosition, Vector3 currentPosition)
    {
        if (Node.ActiveInHierarchy)
        {
            move(lastPosition, currentPosition);
        }
    }

    private void move(Vector3 lastPosition, Vector3 currentPosition)
    {
        var finalRotation = Rotations.Facing(currentPosition - lastPosition);
        currentMovement?.Cancel();
        var movement = currentMovement = Tween.Do(StepSeconds, t =>
        {
            animator?.SetBool(Walking, true);
            Node.Position = Vector3.Lerp(lastPosition, currentPosition, t);
            avatarFigure?.Rotation = Quaternion.Lerp(avatarFigure.Rotation, finalRotation, t);
        });
        movement.Promise.Done(() =>
        {
            if (currentMovement == movement)
            {
                currentMovement = null;
                animator?.SetBool(Walking, false);
            }
        });
    }
}
