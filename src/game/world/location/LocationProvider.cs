namespace Game.World;

/// <summary>Where the visitor is, whichever way they are located. The altitude of a coordinate is its floor.</summary>
public interface LocationProvider
{
    ISignalR<Coordinate> OnLocationChanged { get; }

    /// <summary>
    /// Raised when the world origin moves, after which every world position has to be worked out again.
    /// </summary>
    ISignalR<Coordinate> OnOriginSet { get; }

    /// <summary>A copy of the present position; latitude and longitude 0 while there is none.</summary>
    Coordinate Current { get; }

    LocationStatus CurrentState { get; }

    ISignalR<LocationStatus> OnStatusChange { get; }

    bool enabled { get; set; }

    /// <summary>Resolves at the source's first check, which may come before its first fix.</summary>
    Promise InitializedPromise { get; }

    /// <summary>Raises <see cref="OnLocationChanged"/> again with the present position.</summary>
    void ForceLocationUpdateOfListeners();
}
