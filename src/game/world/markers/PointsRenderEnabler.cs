/*
 * Sorts each marker that has a mission into hidden, far or near by its distance from the player,
 * and acts on what has changed since the last evaluation. A Repeater starts rounds that spread the
 * markers over several steps, while turning Active on or calling ForceEvaluation judges them all
 * in one go. Both paths run through NewRound, Continue, GetState and Change, and the latest round
 * in _round makes any older one stop. Change then has the marker grow or shrink, and asks the
 * server for captor and rating when it comes near.
 */
namespace Game.World;

/// <summary>Grows the 3D markers in as the player nears them, details the nearest, and hides the rest.</summary>
public sealed class PointsRenderEnabler
{
    public const float EVALUATION_INTERVAL = 0.55f;
    public const float LONG_DISTANCE_CLIPPING_PLANE_RATIO = 0.75f;
    public const float CLOSE_DISTANCE_CLIPPING_PLANE_RATIO = 0.4f;
    public const float CAPTOR_RELOAD_UPDATE = 60;

    /// <summary>The frames over which a periodic evaluation spreads its markers, so that no frame takes them all.</summary>
    public const int EVALUATION_FRAMES = 4;

    private const float VenueRangeRatio = 0.5f;

    private readonly List<Marker> points;
    private readonly AccessibleGO mainCamera;
    private readonly ServerService server;
    private readonly BottomMissionBar missionBar;
    private readonly ProximityService proximityService;
    private readonly LocationProvider locationProvider;
    private readonly ILocationBounder locationBounder;
    private readonly float clippingDistance;
    private readonly float closeDistance;
    private readonly Repeater _evaluations = new(EVALUATION_INTERVAL);
    private double captorReloadTimeStamp;
    /// <summary>
    /// The only round allowed to go on; Continue compares it by reference, so replacing or clearing
    /// it ends the steps still waiting.
    /// </summary>
    private Round? _round;

    public PointsRenderEnabler(
        IEnumerable<Point3D> points,
        AccessibleGO mainCamera,
        ServerService server,
        BottomMissionBar missionBar,
        ProximityService proximityService,
        LocationProvider locationProvider,
        ILocationBounder locationBounder)
    {
        // Markers without a mission are left out here, so nothing in this class ever shows, hides
        // or scales them.
        this.points = [.. points
            .Select(point => point.Mission is { } mission ? new Marker(point, mission) : null)
            .OfType<Marker>()];
        (this.mainCamera, this.server, this.missionBar) = (mainCamera, server, missionBar);
        (this.proximityService, this.locationProvider) = (proximityService, locationProvider);
        this.locationBounder = locationBounder;

        var config = Ambrivo.model.config;
        // The ranges are worked out once, so a later change of the camera's Far has no effect on
        // them. With Far at 1000, clippingDistance is 750 and closeDistance 300; in a venue with a
        // scaleFactor of 1 they are 375 and 150.
        var isVenue = config.environment3DType == nameof(Environments3D.prefab3d);
        var share = isVenue ? config.scaleConfig.scaleFactor * VenueRangeRatio : 1;
        clippingDistance = share * mainCamera.RequireComponent<Camera>().Far * LONG_DISTANCE_CLIPPING_PLANE_RATIO;
        closeDistance = clippingDistance * CLOSE_DISTANCE_CLIPPING_PLANE_RATIO;
    }

    public bool Active
    {
        get => _evaluations.IsRunning;
        set
        {
            // Any running round is dropped first. Turning it on, even when it is on already,
            // resets the markers to hidden and size 0 and then evaluates at once; turning it off
            // leaves them as they stand.
            _evaluations.Stop();
            _round = null;
            if (value)
            {
                points.ForEach(marker => marker.Reset());
                _evaluations.Start(BeginRound);
                Evaluate();
            }
        }
    }

    private Vector3 PlayerPosition =>
        locationBounder.LimitLocation(locationProvider.Current).convertCoordinateToVector();

    public void ForceEvaluation() => Evaluate();

    /// <summary>Has the next evaluation ask again for the captor and rating of a marker that is near.</summary>
    public void RepaintPointDetails(string missionID)
    {
        if (points.Find(marker => marker.Mission.id == missionID) is { State: VisibleState.NEAR } near)
        {
            // Change asks the server only on a step into NEAR, so stepping the state back makes
            // the next evaluation see that step again. The marker's size is not touched.
            near.State = VisibleState.FAR;
        }
    }

    private static void SetCaptorName(CapturedMission mission, Point3D point) => point.SetCaptorName(
        mission.playerName is { Length: > 0 } name ? name : Ambrivo.model.GetText(Tfields.NOT_CAPTURED).Value);

    private static void OutCloseDistance(Point3D point)
    {
        point.RemoveCaptorName();
        point.HideRate();
    }

    /// <summary>Evaluates every marker at once, and drops a round that is under way.</summary>
    private void Evaluate()
    {
        var round = NewRound();
        Continue(round, points.Count);
    }

    private void BeginRound()
    {
        var round = NewRound();
        // Rounds the share up so that no marker is left over: 10 markers go as 3, 3, 3 and 1.
        Continue(round, (points.Count + EVALUATION_FRAMES - 1) / EVALUATION_FRAMES);
    }

    // Every marker of a round is judged from where the player stood as it began.
    private Round NewRound()
    {
        // Called at the start of each round, but it limits itself to one request per
        // CAPTOR_RELOAD_UPDATE.
        UpdateCloseCaptors();
        var usesFloors = LocationProviderUtils.UsesFloors(Ambrivo.model.config.locationProviderType);
        // Null means that floors don't count, and GetState then goes by distance alone. The cast
        // drops the fraction, so an altitude of 2.7 is floor 2, and GetState cuts the mission's
        // altitude the same way.
        int? myFloor = usesFloors ? (int)proximityService.CurrentCoordinate().altitude : null;
        return _round = new Round(PlayerPosition, myFloor);
    }

    private void Continue(Round round, int count)
    {
        if (_round != round)
        {
            return;
        }

        var end = Math.Min(points.Count, round.Next + count);
        for (; round.Next < end; round.Next++)
        {
            var marker = points[round.Next];
            Change(marker, GetState(marker, round.PlayerPosition, round.Floor));
        }

        if (round.Next < points.Count)
        {
            Async.DoAsync(() => Continue(round, count));
        }
    }

    private VisibleState GetState(Marker marker, Vector3 playerPos, int? myFloor)
    {
        var distance = marker.DistanceTo(playerPos);
        var isOnAnotherFloor = myFloor is { } floor && floor != (int)marker.Mission.location.alt;
        // Another floor hides a marker however near it is. Both limits are inclusive: with ranges
        // of 750 and 300, a marker at 300 is NEAR, one at 750 is FAR, and one beyond that is
        // hidden.
        return isOnAnotherFloor || distance > clippingDistance ? VisibleState.NOT_VISIBLE
            : distance <= closeDistance ? VisibleState.NEAR
            : VisibleState.FAR;
    }

    private void Change(Marker marker, VisibleState state)
    {
        var previous = marker.State;
        marker.State = state;
        if (state == VisibleState.NOT_VISIBLE && previous != state)
        {
            // Reached only on the step into NOT_VISIBLE, so a marker that stays out of range isn't
            // shrunk again at each evaluation.
            OutClippingDistance(marker);
        }
        else if (state != VisibleState.NOT_VISIBLE && !marker.IsScaledIn
            && Ambrivo.model.GetMissionStatus(marker.Mission) != MissionActive.INVISIBLE)
        {
            // This tests IsScaledIn and not a change of state, so a marker already in range whose
            // mission stops being INVISIBLE still grows in at a later evaluation.
            marker.ScaleIn();
        }

        if (state == VisibleState.NEAR && previous != state)
        {
            InCloseDistance(marker);
        }
        else if (previous == VisibleState.NEAR && previous != state)
        {
            // This also covers a jump straight from NEAR to NOT_VISIBLE, so captor and stars go in
            // that case too.
            OutCloseDistance(marker.Point);
        }
    }

    private void OutClippingDistance(Marker marker)
    {
        // The bar closes only if it shows this very mission and the marker's body is still active.
        // ScaleOut hides the marker only when its shrinking ends, so it comes second.
        if (marker.Point.Go.activeInHierarchy && missionBar.SelectedMission?.id == marker.Mission.id)
        {
            missionBar.Close();
        }

        marker.ScaleOut();
    }

    private void InCloseDistance(Marker marker)
    {
        var (id, point) = (marker.Mission.id, marker.Point);
        if (marker.Mission.capturable)
        {
            server.GetCaptor(id).Done(name => SetCaptorName(new CapturedMission(id, name), point));
        }

        server.GetMissionAvgRate(id).Done(ShowRateIfStillClose, _ => point.HideRate());

        void ShowRateIfStillClose(AvgRate rate)
        {
            // The reply may come after the player has walked on, so the distance is taken again
            // from where the player is now.
            if (marker.DistanceTo(PlayerPosition) < closeDistance)
            {
                point.ShowRate(rate.avgRate);
            }
        }
    }

    private void UpdateCloseCaptors()
    {
        var now = Platform.Current.Clock.RealTime;
        if (now - captorReloadTimeStamp <= CAPTOR_RELOAD_UPDATE)
        {
            return;
        }

        // Stamped before the search, so a pass that finds no marker near also waits out the full
        // interval.
        captorReloadTimeStamp = now;
        var camera = mainCamera.SceneNode.Position;
        // Distance is measured from the camera here, not from the player. ToDictionary throws on a
        // repeated key, so no two capturable markers this near may share a mission id.
        var close = points.Where(marker => marker.Mission.capturable && marker.DistanceTo(camera) < closeDistance)
            .ToDictionary(marker => marker.Mission.id, marker => marker.Point);
        if (close.Count > 0)
        {
            // Captors of missions that weren't asked for are filtered out, as looking them up in
            // close would throw.
            server.GetCaptors(new MissionList([.. close.Keys])).Done(reply => reply.missions
                .FindAll(captured => close.ContainsKey(captured.missionId))
                .ForEach(captured => SetCaptorName(captured, close[captured.missionId])));
        }
    }

    /// <summary>One pass over the markers, and how far it has come.</summary>
    private sealed class Round(Vector3 playerPosition, int? floor)
    {
        public Vector3 PlayerPosition => playerPosition;

        public int? Floor => floor;

        /// <summary>
        /// Index of the first marker not yet judged; Continue moves it on, and the round is over
        /// once it reaches the number of points.
        /// </summary>
        public int Next { get; set; }
    }

    /// <summary>A marker with how much of it shows, and the growing or shrinking that is under way.</summary>
    private sealed class Marker
    {
        private const float ScaleSeconds = 0.6f;

        private readonly Point3D point;
        private readonly Mission mission;
        private Tween.RunningTween? _scaling;

        // Where its body is, read again only once it has moved: most markers stand still between evaluations.
        private Vector3 _body;
        private bool _isBodyKnown;

        public Marker(Point3D point, Mission mission)
        {
            (this.point, this.mission) = (point, mission);
            point.Go.SceneNode.PlacementChanged += () => _isBodyKnown = false;
        }

        public Point3D Point => point;

        public Mission Mission => mission;

        public VisibleState State { get; set; }

        /// <summary>
        /// Turns true as growing starts and false as shrinking starts, so it tells the direction,
        /// not whether the scaling has ended.
        /// </summary>
        public bool IsScaledIn { get; private set; }

        public float DistanceTo(Vector3 position)
        {
            if (!_isBodyKnown)
            {
                (_body, _isBodyKnown) = (point.Go.SceneNode.Position, true);
            }

            return Vector3.Distance(_body, position);
        }

        public void Reset()
        {
            // The running tween is cancelled before the size is set, or its next step would
            // overwrite the 0.
            _scaling?.Cancel();
            (State, IsScaledIn) = (VisibleState.NOT_VISIBLE, false);
            SetSize(0);
            point.Root.SetActive(false);
        }

        public void ScaleIn()
        {
            point.Root.SetActive(true);
            // Both curves move fastest at the start: halfway through, growing has reached 0.875 of
            // full size and shrinking is down to 0.125.
            Scale(isIn: true, t => SetSize(1 - MathF.Pow(1 - t, 3)));
        }

        public void ScaleOut()
        {
            if (IsScaledIn)
            {
                Scale(isIn: false, t => SetSize(MathF.Pow(1 - t, 3))).Done(HideUnlessScaledInAgain);
            }
        }

        private void HideUnlessScaledInAgain()
        {
            // If the marker has begun to grow again by the time this runs, switching Root off
            // would hide it while it counts as scaled in.
            if (!IsScaledIn)
            {
                point.Root.SetActive(false);
            }
        }

        private Promise Scale(bool isIn, Action<float> step)
        {
            IsScaledIn = isIn;
            point.Root.FindDirectChild("Image")?.GetComponent<Animator>()?.Enabled = isIn;
            point.Go.GetComponent<Animator>()?.Enabled = isIn;
            // Only one tween may drive the size, so the previous one ends before the next starts.
            _scaling?.Cancel();
            _scaling = Tween.Do(ScaleSeconds, step);
            return _scaling.Promise;
        }

        /// <summary>
        /// Size is a share from 0 to 1 of missionScaleFactor. It is written to Root alone, so the
        /// larger scale that a sponsored mission has on its "content" child is kept.
        /// </summary>
        private void SetSize(float size) =>
            point.Root.SceneNode.LocalScale = new Vector3(size * Ambrivo.model.config.scaleConfig.missionScaleFactor);
    }
}
