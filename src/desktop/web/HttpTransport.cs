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
            return await ReadBody(response, request.MaxReplyBytes, aborted) is { } body
                ? new WebReply((int)response.StatusCode, body)
                : WebReply.TooLarge(request.MaxReplyBytes, response.Content.Headers.ContentLength);
        }
        catch (Exception error)
        {
            // Sockets, TLS and decompression each throw their own kinds, and the caller must hear of every one.
            return WebReply.Failure(error.Message);
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>The whole body; null as soon as it proves longer than the bound, by its header or by reading.</summary>
    private static async Task<byte[]?> ReadBody(HttpResponseMessage response, int maxBytes, CancellationToken aborted)
    {
        if (response.Content.Headers.ContentLength > maxBytes)
        {
            return null;
        }

        await using var stream = await response.Content.ReadAsStreamAsync(aborted);
        using var body = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, aborted)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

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
