namespace Game.Server;

/// <summary>The kinds of device that the back end tells apart.</summary>
public enum Device
{
    IOS,
    ANDROID,
}
