namespace Game.World;

/// <summary>Where the satellite listener starts when it runs without location services.</summary>
public enum DemoLocation
{
    NewYork,
    Rome,
    NewYork2,
    Venice,
    SanFrancisco,
    Berlin,

    // These have no position of their own: they move the origin to the demo centre and leave the visitor alone.
    RioDeJaneiro,
    Paris,
    Budapest,
    GrandCanyon,
    Matterhorn,
    London,
    SearchMode,

    /// <summary>Nowhere, as on a device that never gets a fix.</summary>
    NoGPSTest,

    /// <summary>At the demo centre.</summary>
    Custom,
}
