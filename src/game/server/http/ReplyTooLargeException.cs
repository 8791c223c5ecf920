namespace Game.Server;

/// <summary>The reply was longer than a request accepts; asking again would only fetch it again.</summary>
public sealed class ReplyTooLargeException(string message) : IOException(message);
