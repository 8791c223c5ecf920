namespace Game.World;

/// <summary>Keeps the camera circling the avatar: a drag turns it, a pinch or the wheel zooms and tilts it.</summary>
public sealed partial class TwoXOrbitGesture : Component, IOrbitGesture
{
    /// <summary>The distances are meant for a target of scale 8.</summary>
    private const float DistancePerScale = 0.125f;

    /// <summary>
    /// Within this many screen units of the target a finger describes large angles with small moves, so there the turn
    /// shrinks with the finger's distance to the target: it never exceeds a quarter turn per such distance moved.
    /// </summary>
    private const float CalmRadius = 200;

    public SceneNode? target;
    public float distance = 55;
    public float minDistance = 20;
    public float maxDistance = 200;

    /// <summary>Degrees of yaw for each degree that the finger describes around the target.</summary>
    public float orbitSpeed = 1;

    /// <summary>The number of zoom steps from the nearest distance to the farthest.</summary>
    public float pinchSpeed = 25;

    /// <summary>The pitch at the nearest distance, in degrees.</summary>
    public float yMinLimit = 20;

    /// <summary>The pitch at the farthest distance, in degrees.</summary>
    public float yMaxLimit = 60;

    /// <summary>How the pitch follows the distance between those two.</summary>
    public Ease zoomCurve = Ease.Linear;

    /// <summary>The degrees by which the camera looks over the target.</summary>
    public float offset;
    public bool rotateWithHeading;
    public float planeWidthScale = 1;
    public float planeHeightScale = 1;
    public float planeOffset = 1;

    /// <summary>Draws the clip probe, which is only a diagnostic: what it finds does not move the camera.</summary>
    public bool drawsClipPlane;

    private float prevPinchDist;

    /// <summary>The finger's angle in the previous frame; null while no drag is under way.</summary>
    private float? prevAngle;

    /// <summary>The finger's distance to the target on the screen in the previous frame.</summary>
    private float prevReach;

    /// <summary>Where the finger went down, until it has moved farther than a tap may.</summary>
    private Vector2? pressedAt;
    private float targetScale = 1;
    private float currentAngle;

    private Camera cam => field ??= Node.Require<Camera>();

    private ClipPlane clipPlane => field ??= new ClipPlane(cam);

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    public float DistanceToAngle() => distance / maxDistance * 90;

    /// <summary>The pitch at a distance, in degrees.</summary>
    public float EvaluateCurrentHeight(float currentDistance)
    {
        var range = maxDistance - minDistance;
        var share = range > 0 ? (currentDistance - minDistance) / range : 0;
        return float.Lerp(yMinLimit, yMaxLimit, zoomCurve.At(share));
    }

    public void UpdateOrbit(bool firstLaunch)
    {
        if (target is null)
        {
            return;
        }

        var input = InputState.Current;
        // A drag or a pinch that started on a popup, a dialog or a screen is theirs, even once it leaves them; so is the
        // wheel turned over them, which scrolls their lists.
        var isOverTheWorld = !InputEvents.IsPressOnTheOverlay;
        Turn(firstLaunch || !isOverTheWorld ? null : DragPosition(input), target.Position);
        var wheel = input.Wheel != 0 && InputEvents.IsOnTheOverlay(input.PointerPosition) ? 0 : input.Wheel;
        Zoom(wheel, isOverTheWorld ? PinchPositions.Of(input) : null);

        var rotation = Rotations.FromEuler(EvaluateCurrentHeight(distance), currentAngle, 0);
        Node.Position = target.Position + Vector3.Transform(new Vector3(0, 0, -distance), rotation);
        Node.Rotation = rotation * Rotations.FromEuler(-offset, 0, 0);
    }

    protected override void OnWake() => targetScale = target?.LocalScale.X ?? targetScale;

    protected override void OnStart() => UpdateOrbit(firstLaunch: true);

    protected override void OnDisabled() => prevAngle = null;

    protected override void OnLateUpdate()
    {
        if (target is null)
        {
            return;
        }

        // While the world is hidden, drags and the wheel are meant for the map or the screen that has taken its place.
        if (target.Parent is { ActiveInHierarchy: false })
        {
            prevAngle = null;
            return;
        }

        FollowScale(target.LocalScale.X);
        UpdateOrbit(firstLaunch: false);
        if (drawsClipPlane)
        {
            DrawClipPlane();
        }
    }

    private static Vector2? DragPosition(InputState input) => input.Touches switch
    {
        [{ Phase: TouchPhase.Moved } touch] => touch.Position,
        [] when input.IsPointerDown && PinchPositions.Of(input) is null => input.PointerPosition,
        _ => null,
    };

    private void DrawClipPlane()
    {
        (clipPlane.widthScale, clipPlane.heightScale) = (planeWidthScale, planeHeightScale);
        clipPlane.planeOffset = planeOffset;
        clipPlane.IsAboutToClip(debug: true);
        clipPlane.ShowDebugLines();
    }

    private void FollowScale(float scale)
    {
        if (scale != targetScale)
        {
            targetScale = scale;
            var factor = scale * DistancePerScale;
            (minDistance, maxDistance, distance) = (minDistance * factor, maxDistance * factor, distance * factor);
        }
    }

    private void Turn(Vector2? pointer, Vector3 center)
    {
        // A tap's wobble leaves the camera still, or the world would slide under the finger and cancel the tap.
        pressedAt = pointer is null || prevAngle is null ? pointer : pressedAt;
        if (pressedAt is { } down && Vector2.Distance(down, pointer!.Value) < InputEvents.SCROLL_DISTANCE_THRESHOLD)
        {
            pointer = down;
        }
        else
        {
            pressedAt = null;
        }

        var arm = pointer - cam.WorldToScreen(center).AsVector2();
        float? angle = arm is { } towards ? float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) : null;
        var reach = arm?.Length() ?? 0;
        if (rotateWithHeading)
        {
            Platform.Current.Sensors.CompassEnabled = true;
            currentAngle = Platform.Current.Sensors.TrueHeading;
        }
        else if (angle - prevAngle is { } turned)
        {
            var calm = Math.Min(1, Math.Min(reach, prevReach) / CalmRadius);
            currentAngle += MathF.IEEERemainder(turned, 360) * calm * orbitSpeed;
        }

        (prevAngle, prevReach) = (angle, reach);
    }

    private void Zoom(float wheel, PinchPositions? pinch)
    {
        var steps = -wheel;
        if (pinch is { } fingers)
        {
            steps += Math.Clamp(prevPinchDist - fingers.Distance, -1, 1);
            prevPinchDist = fingers.Distance;
        }

        distance = Math.Clamp(distance + steps * (maxDistance - minDistance) / pinchSpeed, minDistance, maxDistance);
    }
}
