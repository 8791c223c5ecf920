namespace Game.Server;

/// <summary>The back end does not know this device.</summary>
public sealed class UserNotExistsException() : Exception("USER_NOT_EXISTS");
