/*
 * Carries a status, a code and a message as an exception, so that any code below a handler can end
 * the request. Route.Answer catches it and sends Reply.
 */
namespace Tests.Backend;

/// <summary>Ends a request with an error status and the back end's JSON error body.</summary>
internal sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public IResult Reply => Wire.Json(new { code, message = Message }, status);

    public static Refusal Malformed(string what) =>
        new(StatusCodes.Status400BadRequest, "BAD_REQUEST", $"Missing or malformed: {what}");

    public static Refusal Unauthorized(string code) => new(StatusCodes.Status401Unauthorized, code, "Not signed in");

    /// <summary>
    /// The first argument only fills the message; callers pass a code when the client needs a more
    /// specific one.
    /// </summary>
    public static Refusal NotFound(string what, string code = "NOT_FOUND") =>
        new(StatusCodes.Status404NotFound, code, $"No such {what}");

    public static Refusal Conflict(string code, string message) => new(StatusCodes.Status409Conflict, code, message);
}
