namespace Game.World;

/// <summary>Grows and lifts the avatar's speech balloon as the camera draws away, so that it stays readable.</summary>
public sealed class BalloonScaler : Component
{
    private const float DEFAULT_DISTANCE = 80;
    private const float DEFAULT_Y = 1;
    private const float MIN_Y = 0.36f;
    private const float MAX_Y = 5;

    public float defaultScale = 1;

    private TwoXOrbitGesture? cam;

    /// <summary>
    /// How wide it is and how high its bottom and its top stand over the avatar's feet, in metres, while it shows.
    /// </summary>
    public Vector3? ReachOver(Vector3 feet)
    {
        if (!Node.ActiveInHierarchy || Node.Rect is not { } rect)
        {
            return null;
        }

        var (scale, pivot) = (Node.WorldScale, Node.Position.Y - feet.Y);
        var (below, above) = (rect.Height * rect.Pivot.Y * scale.Y, rect.Height * (1 - rect.Pivot.Y) * scale.Y);
        return new(rect.Width * scale.X, pivot - below, pivot + above);
    }

    /// <summary>Adds where each balloon that shows is on the screen, for what must keep clear of what the avatar says.</summary>
    public static void AddShown(List<Rect> into)
    {
        foreach (var balloon in Roster<BalloonScaler>.Members)
        {
            if (balloon.Node is { ActiveInHierarchy: true, Rect: { Opacity: > 0 } rect })
            {
                into.Add(rect.ScreenBounds);
            }
        }
    }

    protected override void OnStart() => cam = Scene.Current.Find("Main Camera")?.Get<TwoXOrbitGesture>();

    protected override void OnEnabled() => Roster<BalloonScaler>.Join(this);

    protected override void OnDisabled() => Roster<BalloonScaler>.Leave(this);

    protected override void OnLateUpdate()
    {
        if (cam is null)
        {
            return;
        }

        var (limit, limitY) = cam.distance < DEFAULT_DISTANCE ? (cam.minDistance, MIN_Y) : (cam.maxDistance, MAX_Y);
        var share = limit == DEFAULT_DISTANCE ? 0 : (cam.distance - DEFAULT_DISTANCE) / (limit - DEFAULT_DISTANCE);
        Node.LocalScale = new Vector3(defaultScale * cam.distance / DEFAULT_DISTANCE);
        Node.LocalPosition = Node.LocalPosition with { Y = float.Lerp(DEFAULT_Y, limitY, Math.Clamp(share, 0, 1)) };
    }
}
