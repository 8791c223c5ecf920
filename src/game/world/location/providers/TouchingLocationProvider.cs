namespace Game.World;

/// <summary>Locates the visitor wherever their taps have walked the avatar.</summary>
public sealed class TouchingLocationProvider(TouchingLocationListener listener) : ListenerLocationProvider(listener);
