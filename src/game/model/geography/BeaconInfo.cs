namespace Game.Model;

/// <summary>One fixed Bluetooth beacon and where it hangs.</summary>
public sealed class BeaconInfo(int major, int minor, Location location)
{
    public int major = major;
    public int minor = minor;
    public Location location = location;

    public BeaconInfo() : this(0, 0, new Location()) { }
}
