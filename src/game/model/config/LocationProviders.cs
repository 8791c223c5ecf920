namespace Game.Model;

/// <summary>The ways of locating the visitor: satellites, beacons, taps, or satellites and beacons together.</summary>
public enum LocationProviders
{
    gps,
    indooratlas,
    touchscreen,
    gps_indooratlas,
}
