namespace Engine.Services;

/// <summary>
/// The visitor on a device that does not move: W A S D or the arrows walk as the screen faces, and + and - change the
/// floor.
/// </summary>
/// <param name="findSite">Describes the site, or gives null while it is not known yet.</param>
public sealed class SimulatedWalker(Func<SimulatedSite?> findSite) : Component
{
    /// <summary>Metres per second: brisk, yet slow enough to count as walking.</summary>
    public const float Speed = 8;

    /// <summary>Raised every frame, after the keys have been obeyed.</summary>
    public event Action? Stepped;

    /// <summary>The site, from the moment the walker has entered it.</summary>
    public SimulatedSite? Site { get; private set; }

    public SimulatedPlace Place { get; set; }

    private static InputState Input => InputState.Current;

    /// <summary>
    /// Puts the walker at the site's start, the first time there is a site, and says whether there is.
    /// </summary>
    public bool Enter()
    {
        if (Site is null && findSite() is { } site)
        {
            (Site, Place) = (site, site.Start);
            new SceneNode(nameof(SimulatedWalker)).Add(this);
        }

        return Site is not null;
    }

    protected override void OnUpdate()
    {
        Walk();
        ChangeFloor((Input.WasPressed(Key.Plus) ? 1 : 0) - (Input.WasPressed(Key.Minus) ? 1 : 0));
        Stepped?.Invoke();
    }

    private static int Held(Key key, Key alternative) => Input.IsHeld(key) || Input.IsHeld(alternative) ? 1 : 0;

    private void Walk()
    {
        // The camera's right is level however far it looks down, which its forward is not.
        var right = ScreenHeading.Right
            ?? (Camera.Main?.Node.Right is { } side ? new Vector2(side.X, side.Z) : Vector2.UnitX);
        var ahead = new Vector2(-right.Y, right.X);
        var direction = right * (Held(Key.D, Key.Right) - Held(Key.A, Key.Left))
            + ahead * (Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (direction != Vector2.Zero)
        {
            Place = Place.MovedBy(Vector2.Normalize(direction) * Speed * DeltaTime);
        }
    }

    /// <summary>
    /// Goes to the next floor up or down that has beacons, since nothing could locate the walker elsewhere.
    /// </summary>
    private void ChangeFloor(int direction)
    {
        if (direction != 0 && Site is not null)
        {
            Place = Place with
            {
                Floor = Site.Beacons.Select(beacon => beacon.Place.Floor)
                    .Where(floor => Math.Sign(floor - Place.Floor) == direction)
                    .OrderBy(floor => floor * direction)
                    .FirstOrDefault(Place.Floor),
            };
        }
    }
}
