namespace Tests.Journeys;

// Getting about the 3D world.
public abstract partial class Journey
{
    private const int MostStrides = 400;
    private const float StandBack = 24;

    private static readonly Vector2[] Sky = [new(360, 1130), new(520, 1130), new(200, 1100), new(660, 1200)];

    private SceneNode Avatar => Game.Find("World3D/Avatar");

    private bool WalksByTapping => Game.Config.locationProviderType == nameof(LocationProviders.touchscreen);

    /// <summary>Turns to a mission and walks until it is just ahead, picking up the coins on the way.</summary>
    protected void WalkTo(string mission)
    {
        var goal = Game.Mission(mission);
        var closeEnough = Math.Min(StandBack, goal.checkInRadiusM / 2f);
        for (var strides = 0; WayTo(goal).Length() > closeEnough; strides++)
        {
            Assert.True(strides < MostStrides, $"The player is still {WayTo(goal).Length():0} m from {mission}.");
            Face(WayTo(goal));
            Stride(WayTo(goal).Length() - closeEnough / 2);
            PickUpCoins();
        }

        Game.Wait(SecondsToSettle);
        Face(WayTo(goal));
    }

    protected void PickUpCoins()
    {
        foreach (var coin in AllShown("item(Clone)").ToList())
        {
            if (!coin.IsDestroyed && TestHost.CanTap(coin))
            {
                Game.Tap(TestHost.ScreenPointOf(coin));
            }
        }
    }

    /// <summary>Strolls round a mission until the backpack holds that many coins, and comes back to it.</summary>
    protected void GatherCoins(int count, string around)
    {
        for (var turns = 0; Game.Profile.collectedItems < count; turns++)
        {
            Assert.True(turns < MostStrides, $"The player has found only {Game.Profile.collectedItems} coins.");
            Turn(40);
            Stride(metres: 16);
            PickUpCoins();
        }

        ReadPopups();
        WalkTo(around);
    }

    private static bool IsOpenSky(Vector2 point) =>
        Raycaster.FirstHit(point)?.Node.Parent?.Get<SkyColliders>() is not null;

    /// <summary>Taps something in the world, turning the view first for as long as anything else hides it.</summary>
    private void TapInWorld(SceneNode thing)
    {
        for (var turns = 0; turns < MostTries && !TestHost.CanTap(thing); turns++)
        {
            Turn(30);
        }

        Game.Tap(thing);
    }

    /// <summary>In metres east and north.</summary>
    private Vector2 WayTo(Mission mission)
    {
        var way = mission.location.toCoordinate().convertCoordinateToVector() - Avatar.Position;
        return new Vector2(way.X, way.Z);
    }

    private void Stride(float metres)
    {
        if (WalksByTapping)
        {
            Game.Tap(Sky.First(IsOpenSky));
        }
        else
        {
            Game.HoldKey(Key.W, Math.Min(metres / SimulatedWalker.Speed, 4));
        }

        // The avatar trails the position.
        Game.Wait(2);
        if (ReadPopupInFront() || WatchPassingPopup())
        {
            ReadPopups();
        }
    }

    private void Face(Vector2 way)
    {
        var sight = Camera.Main!.Node.Forward;
        var turn = float.RadiansToDegrees(MathF.Atan2(way.X, way.Y) - MathF.Atan2(sight.X, sight.Z));
        Turn(MathF.IEEERemainder(turn, 360));
    }

    /// <summary>Turns the view to the right, by drawing an arc of as many degrees around the avatar.</summary>
    private void Turn(float degrees)
    {
        const int frames = 8;
        const float radius = 300;
        const float leastDegrees = 8;
        if (Math.Abs(degrees) < leastDegrees)
        {
            return;
        }

        var centre = TestHost.ScreenPointOf(Avatar);
        Vector2 Along(int frame)
        {
            var angle = float.DegreesToRadians(90 + degrees * ((float)frame / frames - 0.5f));
            return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        Game.Press(Along(0));
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.MoveTo(Along(frame));
        }

        Game.Release();
    }
}
