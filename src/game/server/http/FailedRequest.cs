using System.Text.Json;

namespace Game.Server;

/// <summary>
/// The log's account of back-end requests that failed: one warning for each, with its path and its cause, never what
/// it carried (a token, the device's id, a form or a query's values), nor an error page, and what else the server said
/// only as an excerpt.
/// </summary>
public static class FailedRequest
{
    private const string PathKey = "Game.Server.FailedRequest.Path";

    /// <summary>The path of the failed request, without its query, and why it failed.</summary>
    public static string Describe(Exception error)
    {
        var causes = Causes(error).ToList();
        var path = causes.Select(cause => cause.Data[PathKey]).OfType<string>().FirstOrDefault() ?? "A request";
        return $"{path} failed: {Reason(causes[^1])}";
    }

    /// <summary>
    /// Logs the failure of the request to the address, unless it was logged already: each layer that a failure passes
    /// on its way up may call this, and the first that knows the request writes it down.
    /// </summary>
    internal static void Log(Exception error, string url)
    {
        if (!Causes(error).Any(cause => cause.Data.Contains(PathKey)))
        {
            error.Data[PathKey] = PathOf(url);
            Engine.Log.Warning(Describe(error));
        }
    }

    private static string PathOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address)
        ? address.AbsolutePath
        : url.Split('?', '#')[0];

    private static IEnumerable<Exception> Causes(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            yield return cause;
        }
    }

    private static string Reason(Exception cause) => cause switch
    {
        // A server may quote the request in its error page, token and all, so the page stays out.
        HttpException refused => $"status {refused.httpCode}",
        TimeoutException => "no reply in time",
        ReplyTooLargeException => "the reply was refused as too large",
        EmptyReplyException or JsonException or FormatException =>
            $"the reply could not be read ({Engine.Log.Excerpt(cause.Message)})",
        IOException => $"no connection ({Engine.Log.Excerpt(cause.Message)})",
        _ => $"{cause.GetType().Name} ({Engine.Log.Excerpt(cause.Message)})",
    };
}
