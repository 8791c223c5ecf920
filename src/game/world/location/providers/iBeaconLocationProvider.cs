namespace Game.World;

/// <summary>Locates the visitor at the nearest beacon.</summary>
public sealed class iBeaconLocationProvider(iBeaconListener listener) : ListenerLocationProvider(listener);
