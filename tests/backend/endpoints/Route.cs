/*
 * Pairs a call, a method and a URL pattern with the handler that answers it. The factories build
 * the routes that the endpoint classes list, and Answer runs a handler and turns its refusals into
 * replies.
 */
using System.Text.Json;

namespace Tests.Backend;

/// <summary>One endpoint: where it listens and how it answers.</summary>
internal sealed record Route(Call Call, string Method, string Pattern, Func<ReceivedRequest, IResult> Handler)
{
    public static Route Get(Call call, string pattern, Func<ReceivedRequest, IResult> handler) =>
        new(call, HttpMethods.Get, pattern, handler);

    public static Route Post(Call call, string pattern, Func<ReceivedRequest, IResult> handler) =>
        new(call, HttpMethods.Post, pattern, handler);

    /// <summary>A POST whose success needs no reply.</summary>
    public static Route Command(Call call, string pattern, Action<ReceivedRequest> handler) =>
        Post(call, pattern, request =>
        {
            // A handler that throws skips the empty success object below.
            handler(request);
            return Wire.Json(new { });
        });

    public IResult Answer(ReceivedRequest request)
    {
        try
        {
            return Handler(request);
        }
        catch (Refusal refusal)
        {
            return refusal.Reply;
        }
        catch (JsonException)
        {
            // Covers bodies that do not parse and those that Wire.Read rejects. Other exceptions
            // pass through to the caller.
            return Refusal.Malformed("JSON").Reply;
        }
    }
}
