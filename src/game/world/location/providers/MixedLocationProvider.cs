namespace Game.World;

/// <summary>Locates the visitor by a close beacon, or else by satellite.</summary>
public sealed class MixedLocationProvider(MixedLocationListener listener) : ListenerLocationProvider(listener);
