namespace Tests.Backend;

/// <summary>A way for an endpoint to misbehave, in place of its answer.</summary>
public sealed class Fault
{
    private readonly Func<HttpContext, Func<IResult>, Task> _play;

    private Fault(Func<HttpContext, Func<IResult>, Task> play) => _play = play;

    /// <summary>Takes the request and never finishes its answer.</summary>
    public static Fault Stall { get; } = new(async (context, _) =>
    {
        // The header tells a test host on a stepped clock not to wait for the rest.
        context.Response.Headers["X-Stalled"] = "1";
        await context.Response.Body.FlushAsync();
        await Task.Delay(Timeout.Infinite, context.RequestAborted)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    });

    /// <summary>Cuts the connection without doing what was asked.</summary>
    public static Fault Drop { get; } = new((context, _) => Cut(context));

    /// <summary>Does what was asked, then cuts the connection instead of saying so.</summary>
    public static Fault LoseReply { get; } = new((context, answer) =>
    {
        answer();
        return Cut(context);
    });

    /// <summary>Answers 200 with a page that is not JSON, as a captive portal would.</summary>
    public static Fault Rubbish { get; } = Reply("<html><body>Conéctate a la red de invitados</body></html>");

    public static Fault Reply(string body) => Status(StatusCodes.Status200OK, body);

    public static Fault Status(int status, string body = "") =>
        new((context, _) => Results.Text(body, statusCode: status).ExecuteAsync(context));

    internal Task Play(HttpContext context, Func<IResult> answer) => _play(context, answer);

    private static Task Cut(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }
}
