namespace Game.World;

/// <summary>
/// Turns the visitor's position into the game's events: missions reached and left, floors, distance walked and the
/// edge of the play area.
/// </summary>
/// <remarks>It polls the provider, so that the events keep one pace whatever the source.</remarks>
public sealed class ProximityService(LocationProvider locationProvider, Coordinate location1, Coordinate location2)
{
    public const float EVALUATION_INTERVAL = 0.75f;

    /// <summary>A move this long within one interval is a jump, not a walk.</summary>
    public const int MAX_CENTIMETERS_IN_INTERVAL = 750;

    private const int CentimetersPerMeter = 100;

    private readonly Coordinate _location1 = location1;
    private readonly Coordinate _location2 = location2;
    private readonly SignalR<Mission> onApproachedToMission = new();
    private readonly SignalR<Mission> onGotFarAwayFromMission = new();
    private readonly SignalR<int> onFloorChanged = new();
    private readonly SignalUpdate<bool> onIsInsideOfBounds = new();
    private readonly List<Action<Coordinate>> subscribedCallbacks = [];
    private readonly Repeater _evaluations = new(EVALUATION_INTERVAL);
    private Watched[] _watched = [];
    private List<Mission>? _watchedList;
    private Vector2 _watchedOrigin;
    private Coordinate? previousLocation;
    private InsideBoundsState wasInsideOfBounds = InsideBoundsState.INITIALIZING;
    private bool wasApplicationOpen = Ambrivo.model.IsApplicationOpen();

    public ISignalR<Mission> OnApproachedToMission => onApproachedToMission;

    public ISignalR<Mission> OnGotFarAwayFromMission => onGotFarAwayFromMission;

    public ISignalR<int> OnFloorChanged => onFloorChanged;

    /// <summary>Raised at first, on a change, and again when the experience opens or closes.</summary>
    public SignalUpdate<bool> OnIsInsideOfBounds => onIsInsideOfBounds;

    public bool Active
    {
        get => _evaluations.IsRunning;
        set
        {
            _evaluations.Stop();
            if (value)
            {
                Forget();
                _evaluations.Start(Evaluate);
            }
        }
    }

    /// <summary>Forgets which missions were near, so that those in range are announced again.</summary>
    public void Reactivate()
    {
        if (Active)
        {
            Forget();
        }
    }

    public Coordinate CurrentCoordinate() => locationProvider.Current.Copy();

    public float GetMetersToMission(Mission mission) => Distance(locationProvider.Current, mission);

    public bool InsideMissionRadius(Mission mission) => GetMetersToMission(mission) < mission.checkInRadiusM;

    /// <summary>The distance in kilometres, cut to two decimals for display.</summary>
    public double GetRoundKilometersToMission(Mission mission) =>
        (int)(GetMetersToMission(mission) * 0.001f * 100) / 100.0;

    /// <summary>The distance in metres to the first corner of the play area.</summary>
    public float GetDistanceFromGAmeZone() => locationProvider.Current.DistanceFromPoint(_location1);

    /// <summary>Calls back with the position after every evaluation.</summary>
    public void AddCallback(Action<Coordinate> callback) => subscribedCallbacks.Add(callback);

    public void ClearCallbacks() => subscribedCallbacks.Clear();

    private static float Distance(Coordinate from, Mission mission) =>
        from.DistanceFromPoint(mission.location.toCoordinate());

    private static void CountWalk(Coordinate from, Coordinate to)
    {
        var centimeters = (int)(to.DistanceFromPoint(from) * CentimetersPerMeter);
        if (centimeters is > 0 and < MAX_CENTIMETERS_IN_INTERVAL)
        {
            Broadcaster.Broadcast(nameof(GameEvents.CENTIMETERS_WALKED), centimeters);
        }
    }

    private void Evaluate()
    {
        var current = CurrentCoordinate();
        var previous = previousLocation ?? current;
        previousLocation = current;
        CheckFloor(previous, current);
        CheckMissions(current);
        CountWalk(previous, current);
        CheckBounds(current);
        foreach (var callback in subscribedCallbacks.ToArray())
        {
            callback(locationProvider.Current);
        }
    }

    private void CheckFloor(Coordinate previous, Coordinate current)
    {
        if (current.altitude != previous.altitude
            && LocationProviderUtils.UsesFloors(Ambrivo.model.config.locationProviderType))
        {
            var floor = (int)current.altitude;
            Log.Debug($"FLOOR CHANGED {floor}");
            onFloorChanged.Dispatch(floor);
        }
    }

    private void CheckMissions(Coordinate current)
    {
        var here = current.convertCoordinateToVector();
        var watched = Watch(Ambrivo.model.MissionsList());
        for (var i = 0; i < watched.Length; i++)
        {
            // The slot is written before any signal goes out, as a listener may forget what was known.
            ref var slot = ref watched[i];
            var mission = slot.Mission;
            if (!ReferenceEquals(slot.PlacedFrom, mission.location))
            {
                slot.PlacedFrom = mission.location;
                slot.Place = GPSEncoder.GPSToUCS((float)mission.location.lat, (float)mission.location.lon);
            }

            var wasNear = slot.IsKnown && slot.Distance < mission.checkInRadiusM;
            (slot.IsKnown, slot.Distance) = (true, Vector3.Distance(slot.Place, here));
            var isNear = slot.Distance < mission.checkInRadiusM;
            if (isNear != wasNear)
            {
                (isNear ? onApproachedToMission : onGotFarAwayFromMission).Dispatch(mission);
            }
        }
    }

    /// <summary>
    /// The slots of the model's missions, made again when the list or the world's origin changes; what was known of a
    /// mission stays with it.
    /// </summary>
    private Watched[] Watch(List<Mission> missions)
    {
        var origin = GPSEncoder.GetLocalOrigin();
        if (ReferenceEquals(missions, _watchedList) && missions.Count == _watched.Length && origin == _watchedOrigin)
        {
            return _watched;
        }

        var known = new Dictionary<Mission, Watched>();
        foreach (var slot in _watched)
        {
            known.TryAdd(slot.Mission, slot);
        }

        (_watchedList, _watchedOrigin) = (missions, origin);
        return _watched = [.. missions.Select(mission => known.TryGetValue(mission, out var slot)
            ? slot with { Mission = mission, PlacedFrom = null }
            : new Watched { Mission = mission })];
    }

    private void Forget()
    {
        for (var i = 0; i < _watched.Length; i++)
        {
            _watched[i].IsKnown = false;
        }
    }

    private void CheckBounds(Coordinate current)
    {
        var inside = current.IsWithin(_location1, _location2);
        var state = inside ? InsideBoundsState.INSIDE : InsideBoundsState.OUTSIDE;
        if (wasInsideOfBounds == InsideBoundsState.INITIALIZING)
        {
            wasInsideOfBounds = state;
            onIsInsideOfBounds.Dispatch(inside);
        }

        var isOpen = Ambrivo.model.IsApplicationOpen();
        if (state != wasInsideOfBounds || isOpen != wasApplicationOpen)
        {
            (wasInsideOfBounds, wasApplicationOpen) = (state, isOpen);
            onIsInsideOfBounds.Dispatch(inside);
        }
    }

    /// <summary>What the check keeps of a mission: where it stands in the world and how far the visitor was.</summary>
    private record struct Watched(Mission Mission)
    {
        public Location? PlacedFrom;
        public Vector3 Place;
        public bool IsKnown;
        public float Distance;
    }
}
