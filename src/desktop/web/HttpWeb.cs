/*
 * Runs each request on the thread pool and hands its reply to the background work queue, which
 * completes the transfer that the caller already holds.
 */
using System.Net.Http;

namespace Desktop.Web;

/// <summary>Web requests that run in the background and end at the start of a frame.</summary>
public sealed class HttpWeb(IBackgroundWork background) : IWeb, IDisposable
{
    private readonly HttpTransport _transport = new(new SocketsHttpHandler
    {
        UseCookies = false,
        AutomaticDecompression = System.Net.DecompressionMethods.All,
    });

    public WebTransfer Send(WebRequest request, Action<WebReply>? onDone = null)
    {
        var abort = new CancellationTokenSource();
        var transfer = new WebTransfer(onDone, abort.Cancel);
        Task.Run(async () =>
        {
            var reply = await _transport.Fetch(request, abort.Token);
            // Fetch turns its failures, an abort among them, into replies, so the transfer is
            // completed in those cases too.
            background.Post(() => transfer.Complete(reply));
        });
        return transfer;
    }

    public void Dispose() => _transport.Dispose();
}
