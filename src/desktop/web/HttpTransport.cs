using System.Net.Http;
using HttpClient = System.Net.Http.HttpClient;

namespace Desktop.Web;

/// <summary>Carries one request over HTTP and turns every way in which it can end into a reply.</summary>
public sealed class HttpTransport(HttpMessageHandler handler) : IDisposable
{
    private readonly HttpClient _client = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="request">What to send.</param>
    /// <param name="aborted">Ends the exchange with a network error.</param>
    /// <param name="onHeaders">Sees the response before its body is read.</param>
    public async Task<WebReply> Fetch(
        WebRequest request, CancellationToken aborted, Action<HttpResponseMessage>? onHeaders = null)
    {
        if (!WebRequest.IsWebAddress(request.Url))
        {
            return WebReply.Failure("Not an http or https address");
        }

        try
        {
            using var message = ToMessage(request);
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, aborted);
            onHeaders?.Invoke(response);
            await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, aborted);
            return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(aborted));
        }
        catch (Exception error)
        {
            // Sockets, TLS and decompression each throw their own kinds, and the caller must hear of every one.
            return WebReply.Failure(error.Message);
        }
    }

    public void Dispose() => _client.Dispose();

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.Url);
        if (request.ContentType is { } contentType)
        {
            message.Content = new ByteArrayContent(request.Body) { Headers = { ContentType = new(contentType) } };
        }

        foreach (var (name, value) in request.Headers)
        {
            // A line break would start another header. The value stays out of the error, as it may be a token.
            if (value.Any(char.IsControl) || !message.Headers.TryAddWithoutValidation(name, value))
            {
                throw new HttpRequestException($"The header {name} cannot be sent");
            }
        }

        return message;
    }
}
