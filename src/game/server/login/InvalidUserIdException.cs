namespace Game.Server;

/// <summary>The device has no identifier to log in with.</summary>
public sealed class InvalidUserIdException(string reason) : Exception("INVALID_USER_ID", new Exception(reason));
