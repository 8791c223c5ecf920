namespace Game.Server;

/// <summary>The status and the body of one reply, whatever the status.</summary>
public sealed record HttpResponse(int code, string data);
