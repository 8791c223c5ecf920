using System.Net.Http;
using Desktop.Web;

namespace Tests.Host;

/// <summary>Web requests that end in the next frame: as scripted, or as a real server on loopback answers.</summary>
/// <remarks>
/// A frame waits for the server, so replies take no game time and arrive in the order of the requests. A server that
/// means to stall says so with <see cref="StalledHeader"/>. Any other address is a network error.
/// </remarks>
public sealed class TestWeb : IWeb, IDisposable
{
    public const string StalledHeader = "X-Stalled";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<(string UrlPart, Func<WebRequest, WebReply?> Answer)> _script = [];
    private readonly List<(WebRequest Request, WebTransfer Transfer)> _sent = [];

    // No connection is used twice, because the handler silently repeats a request that fails on a used one.
    private readonly Lazy<HttpTransport> _transport = new(() => new HttpTransport(
        new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero }));

    /// <summary>Gives the seconds of game time that each reply takes to arrive; none by default.</summary>
    public Func<float> Latency { get; set; } = () => 0;

    public IReadOnlyList<WebRequest> Requests => _sent.ConvertAll(sent => sent.Request);

    /// <summary>The transfers that have not ended; a test may complete a stalled one by hand.</summary>
    public IReadOnlyList<WebTransfer> Pending => [.. _sent.Select(sent => sent.Transfer).Where(it => !it.IsDone)];

    /// <summary>Answers every address that contains a text; null stalls. The latest matching script wins.</summary>
    public void Answer(string urlPart, Func<WebRequest, WebReply?> answer) => _script.Add((urlPart, answer));

    public void Answer(string urlPart, string text, int status = 200) =>
        Answer(urlPart, _ => WebReply.OfText(text, status));

    public void Answer(string urlPart, byte[] body) => Answer(urlPart, _ => new WebReply(200, body));

    public void Fail(string urlPart, string error = "No network") => Answer(urlPart, _ => WebReply.Failure(error));

    public void Stall(string urlPart) => Answer(urlPart, _ => null);

    public void ClearScript() => _script.Clear();

    public WebTransfer Send(WebRequest request, Action<WebReply>? onDone = null)
    {
        var abort = new CancellationTokenSource();
        var transfer = new WebTransfer(onDone, abort.Cancel);
        _sent.Add((request, transfer));
        Platform.Current.Background.Run(Exchange(request, abort.Token), reply =>
        {
            if (reply is not null)
            {
                Deliver(reply, transfer);
            }
        });
        return transfer;
    }

    public void Dispose()
    {
        if (_transport.IsValueCreated)
        {
            _sent.ForEach(sent => sent.Transfer.Abort());
            _transport.Value.Dispose();
        }
    }

    private void Deliver(WebReply reply, WebTransfer transfer)
    {
        if (Latency() is > 0 and var seconds)
        {
            Async.Wait(seconds).Done(() => transfer.Complete(reply));
        }
        else
        {
            transfer.Complete(reply);
        }
    }

    private Func<WebReply?> Exchange(WebRequest request, CancellationToken aborted)
    {
        if (!WebRequest.IsWebAddress(request.Url))
        {
            return () => WebReply.Failure("Not an http or https address");
        }

        if (_script.FindLast(line => request.Url.Contains(line.UrlPart)).Answer is { } answer)
        {
            var reply = answer(request);
            return () =>
                reply?.Body.Length > request.MaxReplyBytes
                    ? WebReply.TooLarge(request.MaxReplyBytes, reply.Body.Length)
                    : reply;
        }

        return new Uri(request.Url).IsLoopback
            ? () => AskServer(request, aborted)
            : () => WebReply.Failure("Cannot resolve the host");
    }

    private WebReply? AskServer(WebRequest request, CancellationToken aborted)
    {
        var stalled = new TaskCompletionSource();
        var fetch = _transport.Value.Fetch(request, aborted, response =>
        {
            if (response.Headers.Contains(StalledHeader))
            {
                stalled.SetResult();
            }
        });
        if (Task.WaitAny([stalled.Task, fetch], Patience) < 0)
        {
            throw new TimeoutException($"{request.Url} neither answered nor sent {StalledHeader}");
        }

        return stalled.Task.IsCompleted ? null : fetch.Result;
    }
}
