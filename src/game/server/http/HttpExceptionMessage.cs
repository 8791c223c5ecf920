namespace Game.Server;

/// <summary>The back end's JSON error body.</summary>
public sealed class HttpExceptionMessage
{
    public string? code;
    public string? message;
}
