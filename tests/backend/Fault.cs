using System.Text;
using Microsoft.AspNetCore.Http.HttpResults;

namespace Tests.Backend;

/// <summary>A way for an endpoint to misbehave, in place of its answer.</summary>
public sealed class Fault
{
    private readonly Func<HttpContext, ReceivedRequest, Func<IResult>, Task> _play;

    private Fault(Func<HttpContext, ReceivedRequest, Func<IResult>, Task> play) => _play = play;

    /// <summary>Takes the request and never finishes its answer.</summary>
    public static Fault Stall { get; } = new(async (context, _, _) =>
    {
        // The header tells a test host on a stepped clock not to wait for the rest.
        context.Response.Headers["X-Stalled"] = "1";
        await context.Response.Body.FlushAsync();
        await Task.Delay(Timeout.Infinite, context.RequestAborted)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    });

    /// <summary>Cuts the connection without doing what was asked.</summary>
    public static Fault Drop { get; } = new((context, _, _) => Cut(context));

    /// <summary>Does what was asked, then cuts the connection instead of saying so.</summary>
    public static Fault LoseReply { get; } = new((context, _, answer) =>
    {
        answer();
        return Cut(context);
    });

    /// <summary>Answers 200 with a page that is not JSON, as a captive portal would.</summary>
    public static Fault Rubbish { get; } = Reply("<html><body>Conéctate a la red de invitados</body></html>");

    /// <summary>Answers 500 with a page that quotes the request, as a server in debug mode would.</summary>
    public static Fault Crash { get; } = new((context, request, _) => Results
        .Text($"{request.Authorization}\n{request.Body}", statusCode: StatusCodes.Status500InternalServerError)
        .ExecuteAsync(context));

    /// <summary>Does what was asked, and sends the first half of the answer.</summary>
    public static Fault Truncated { get; } = Garbled(body => body[..(body.Length / 2)]);

    /// <summary>Does what was asked, and answers with the right keys over values of the wrong types.</summary>
    public static Fault Mistyped { get; } = Garbled(body => Encoding.UTF8.GetBytes(
        body is [(byte)'{', ..] && JsonNode.Parse(body) is JsonObject record
            ? Wire.Write(record.ToDictionary(field => field.Key, field => Mistype(field.Value)))
            : "[1]"));

    public static Fault Reply(string body) => Status(StatusCodes.Status200OK, body);

    public static Fault Status(int status, string body = "") =>
        new((context, _, _) => Results.Text(body, statusCode: status).ExecuteAsync(context));

    internal Task Play(HttpContext context, ReceivedRequest request, Func<IResult> answer) =>
        _play(context, request, answer);

    private static Fault Garbled(Func<byte[], byte[]> garble) =>
        new((context, _, answer) => Results.Bytes(garble(BodyOf(answer()))).ExecuteAsync(context));

    private static byte[] BodyOf(IResult answer) => answer is FileContentHttpResult file
        ? file.FileContents.ToArray()
        : Encoding.UTF8.GetBytes(((ContentHttpResult)answer).ResponseContent ?? "");

    private static JsonNode Mistype(JsonNode? value) => value is JsonArray ? JsonValue.Create(1) : new JsonArray(1);

    private static Task Cut(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }
}
