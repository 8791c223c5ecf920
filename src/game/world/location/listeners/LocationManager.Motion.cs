/*
 * Grades the visitor's motion from the positions handed to CheckMotionState. A changed position
 * goes through Remember, which must refresh currentSpeed before it is graded, and the event is
 * raised only when the resulting state differs from the last.
 */
namespace Game.World;

// Telling standing, walking and running apart.
public partial class LocationManager
{
    private const int RememberedLocations = 10;
    private const float WalkingSpeed = 0.5f;
    private const float RunningSpeed = 3;

    private readonly List<StreetMapCoordinates> lastLocations = [];

    public event Action<MotionState>? OnMotionStateChanged;

    /// <summary>Metres per second over the last few positions.</summary>
    public float currentSpeed { get; private set; }

    public MotionState currentMotionState { get; private set; }

    public void CheckMotionState(StreetMapCoordinates lastLocation)
    {
        var state = MotionState.Idle;
        // A repeat of the newest latitude and longitude counts as idle at once: it is not stored,
        // and currentSpeed keeps its last value.
        if (lastLocations is not [.., var newest]
            || (newest.latitude, newest.longitude) != (lastLocation.latitude, lastLocation.longitude))
        {
            Remember(lastLocation);
            state = currentSpeed switch
            {
                < WalkingSpeed => MotionState.Idle,
                < RunningSpeed => MotionState.Walk,
                _ => MotionState.Run,
            };
        }

        if (state != currentMotionState)
        {
            currentMotionState = state;
            OnMotionStateChanged?.Invoke(state);
        }
    }

    private void Remember(StreetMapCoordinates location)
    {
        lastLocations.Add(location);
        if (lastLocations.Count > RememberedLocations)
        {
            lastLocations.RemoveAt(0);
        }

        var path = lastLocations.ConvertAll(place => place.ToCoordinate());
        var metres = path.Zip(path.Skip(1), (from, to) => from.DistanceFromPoint(to)).Sum();
        // Measured after the trim, so that time and distance span the same positions: 12 metres in
        // 6 seconds give 2, a walk. A lone position spans no time and gives 0.
        var seconds = location.Timestamp - lastLocations[0].Timestamp;
        currentSpeed = seconds > 0 ? (float)(metres / seconds) : 0;
    }
}
