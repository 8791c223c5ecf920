using System.Text.Json;

namespace Game.Server;

/// <summary>
/// What the log may say of a back-end request that failed: its path and its cause, never what it carried (a token, the
/// device's id, a form or a query's values).
/// </summary>
public static class FailedRequest
{
    private const string PathKey = "Game.Server.FailedRequest.Path";

    /// <summary>Logs, as a warning, a failure that is about to be retried, and would otherwise leave no trace.</summary>
    public static void LogRetried(Exception error) => Log.Warning(Describe(error));

    /// <summary>The path of the failed request, without its query, and why it failed.</summary>
    public static string Describe(Exception error)
    {
        var causes = Causes(error).ToList();
        var path = causes.Select(cause => cause.Data[PathKey]).OfType<string>().FirstOrDefault() ?? "A request";
        return $"{path} failed: {Reason(causes[^1])}";
    }

    /// <summary>Marks the error with the path of the request that met it, unless an earlier request did.</summary>
    internal static void Mark(Exception error, string path)
    {
        if (!Causes(error).Any(cause => cause.Data.Contains(PathKey)))
        {
            error.Data[PathKey] = path.Split('?')[0];
        }
    }

    private static IEnumerable<Exception> Causes(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            yield return cause;
        }
    }

    private static string Reason(Exception cause) => cause switch
    {
        HttpException refused => $"status {refused.httpCode}",
        TimeoutException => "no reply in time",
        ReplyTooLargeException => "the reply was refused as too large",
        EmptyReplyException or JsonException or FormatException => $"the reply could not be read ({cause.Message})",
        IOException => $"no connection ({cause.Message})",
        _ => $"{cause.GetType().Name} ({cause.Message})",
    };
}
