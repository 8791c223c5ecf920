namespace Game.Server;

/// <summary>A reply with a status of 400 or above.</summary>
public sealed class HttpException(int httpCode, string message)
    : Exception($"{SERVER_ERROR_CODE_RECEIVED} {httpCode} {message}")
{
    public const string SERVER_ERROR_CODE_RECEIVED = "SERVER_ERROR_CODE_RECEIVED";

    public HttpException(HttpResponse response)
        : this(response.code, response.data)
    {
    }

    public int httpCode { get; } = httpCode;

    /// <summary>The reply's body as received.</summary>
    public string message { get; } = message;

    /// <summary>The back end's own account of the error; null when the body is not one.</summary>
    public HttpExceptionMessage? ErrorMessage => Json.TryParse(message, out HttpExceptionMessage? body) ? body : null;
}
