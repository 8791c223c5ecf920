/*
 * Checks web requests against a real socket on the loopback address. Serve answers one connection
 * with raw HTTP text, the test sends a request there, and stepping the host delivers the reply.
 * Replies are not available in the frame that sent the request, so each test steps or waits before
 * looking at them. The last theory uses the desktop's HttpWeb directly and checks that nothing
 * even connects.
 */
using System.Net.Sockets;
using System.Text;
using Desktop.Web;

namespace Tests.EngineLayer;

public sealed class WebTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so tests do not compete for a fixed one.
    /// </summary>
    private readonly TcpListener _listener = new(System.Net.IPAddress.Loopback, 0);

    public WebTests() => _listener.Start();

    /// <summary>
    /// The port is known once the listener has started, which the constructor sees to.
    /// </summary>
    private string Address => $"http://{_listener.LocalEndpoint}/missions";

    public void Dispose()
    {
        _host.Dispose();
        _listener.Dispose();
    }

    [Fact]
    public void AFormGoesOutInOrderAndAnErrorStatusIsAReplyOfTheNextFrame()
    {
        // The length is 3 because ñ takes two bytes in UTF-8. The server reads up to a=2, the end
        // of the form, so the whole body is recorded before it answers.
        var received = Serve("HTTP/1.1 404 Not Found\r\nContent-Length: 3\r\n\r\nño", afterReading: "a=2");
        var form = new WebForm().Add("z", "caña & pan").Add("a", 2);

        var transfer = _host.Web.Send(WebRequest.PostForm(Address, form).WithHeader("AUTHORIZATION", "Bearer t"));
        Assert.False(transfer.IsDone);
        _host.Step();

        // A 404 is still a reply with a status and a text; IsNetworkError is kept for exchanges
        // that did not complete.
        Assert.True(transfer.Reply is { Status: 404, Text: "ño", IsNetworkError: false });
        Assert.EndsWith("\r\n\r\nz=ca%C3%B1a%20%26%20pan&a=2", received.ToString());
        Assert.Contains("Authorization: Bearer t\r\n", received.ToString());
        Assert.Contains("Content-Type: application/x-www-form-urlencoded\r\n", received.ToString());
    }

    /// <summary>
    /// With a bound of 10 bytes: no reply at all, 2 bytes of a promised 5, 21 bytes without a
    /// declared length, and a declared 11 with no body sent. The second case expects null although
    /// it declares 5, so the length is told for oversized replies and not for cut ones.
    /// </summary>
    [Theory]
    [InlineData("", false, null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nab", false, null)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nlonger than the bound", true, null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 11\r\n\r\n", true, 11L)]
    public void ACutOrOversizedReplyIsANetworkErrorThatTellsTheLengthItDeclared(
        string reply, bool tooLarge, long? declared)
    {
        Serve(reply);

        var transfer = _host.Web.Send(BoundedTo(10));
        _host.Step();

        Assert.True(transfer.Reply is { IsNetworkError: true, Status: 0 });
        Assert.Equal(tooLarge, transfer.Reply.IsTooLarge);
        Assert.Equal(declared, transfer.Reply.DeclaredLength);
    }

    [Fact]
    public void AReplyAsLongAsTheBoundArrivesWhole()
    {
        // Without a Content-Length the body ends when the server closes the connection, here after
        // exactly the 10 bytes allowed.
        Serve("HTTP/1.1 200 OK\r\n\r\n0123456789");

        var transfer = _host.Web.Send(BoundedTo(10));
        _host.Step();

        Assert.True(transfer.Reply is { Status: 200, Text: "0123456789", IsTooLarge: false });
    }

    [Fact]
    public void AStalledRequestLetsTimePassAndIsSilentOnceAborted()
    {
        Serve($"HTTP/1.1 200 OK\r\n{TestWeb.StalledHeader}: 1\r\n\r\n", hang: true);
        var calls = 0;

        var transfer = _host.Web.Send(WebRequest.Get(Address), _ => calls++);
        // The connection stays open with no end in sight, yet ten seconds of frames must pass.
        // After Abort the callback stays uncalled and nothing is logged as an error.
        _host.Wait(10);
        Assert.False(transfer.IsDone);
        transfer.Abort();
        _host.Wait(1);

        Assert.Equal(0, calls);
        Assert.Empty(_host.Log.Errors);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "t")]
    [InlineData("/etc/passwd", "t")]
    [InlineData(null, "t\r\nX-Forged: 1")]
    public void TheDesktopSendsNeitherOtherSchemesNorForgedHeaders(string? url, string token)
    {
        // A null url stands for the listener's own address, so in that case the line break in the
        // header value is the reason for refusal.
        using var web = new HttpWeb(Platform.Current.Background);

        var transfer = web.Send(WebRequest.Get(url ?? Address).WithHeader("AUTHORIZATION", token));
        // HttpWeb works in the background and hands over its result through the host's frames, so
        // the loop keeps stepping, for 20 seconds at most.
        SpinWait.SpinUntil(() => { _host.Step(); return transfer.IsDone; }, TimeSpan.FromSeconds(20));

        Assert.True(transfer.Reply is { IsNetworkError: true });
        Assert.False(_listener.Pending());
    }

    private WebRequest BoundedTo(int maxBytes)
    {
        var request = WebRequest.PostJson(Address, null);
        request.MaxReplyBytes = maxBytes;
        return request;
    }

    /// <summary>
    /// Returns before anything has arrived: the text fills up on another task, so read it once the
    /// reply is in. The default ending is the blank line that closes the headers, which suits a
    /// request without a body.
    /// </summary>
    private StringBuilder Serve(string reply, string afterReading = "\r\n\r\n", bool hang = false)
    {
        var received = new StringBuilder();
        Task.Run(async () =>
        {
            using var client = await _listener.AcceptSocketAsync();
            var buffer = new byte[4096];
            // Data may come in several pieces, so reading goes on until the expected ending, or
            // until zero bytes show that the client has closed.
            while (!received.ToString().EndsWith(afterReading)
                && await client.ReceiveAsync(buffer) is > 0 and var count)
            {
                received.Append(Encoding.UTF8.GetString(buffer, 0, count));
            }

            await client.SendAsync(Encoding.UTF8.GetBytes(reply));
            if (hang)
            {
                // Waits until the client sends something or closes, which keeps the connection
                // open meanwhile.
                await client.ReceiveAsync(buffer);
            }
            else
            {
                _listener.Stop();
            }
        });
        return received;
    }
}
