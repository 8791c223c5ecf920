namespace Game.Foundation;

/// <summary>The place for calls into a phone's native libraries, of which the game makes none.</summary>
public static class IOSNativeBindings;
