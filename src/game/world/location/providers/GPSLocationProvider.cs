namespace Game.World;

/// <summary>Locates the visitor by satellite or, on the street map, by the taps that move the same listener.</summary>
public sealed class GPSLocationProvider(LocationManager locationManager) : ListenerLocationProvider(locationManager);
