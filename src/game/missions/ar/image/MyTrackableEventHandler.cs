namespace Game.Missions;

/// <summary>Turns the comings and goings of one image target into signals that carry its name.</summary>
public sealed class MyTrackableEventHandler : TrackingHandler
{
    private readonly SignalR<string> _onFound = new();
    private readonly SignalR<string> _onLost = new();

    public ISignalR<string> OnFound => _onFound;

    public ISignalR<string> OnLost => _onLost;

    protected override void OnTrackingFound()
    {
        Log.Debug($"tracking found for{TargetName}");
        _onFound.Dispatch(TargetName);
    }

    protected override void OnTrackingLost()
    {
        Log.Debug($"tracking lost for{TargetName}");
        _onLost.Dispatch(TargetName);
    }
}
