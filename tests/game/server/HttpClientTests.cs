/*
 * Checks how HttpClient turns replies, errors and silence into results: a lost or stalled request
 * is tried up to three times, while an error status is final at once. Tests break a call on the
 * local back end, send a request through HttpClient and compare the outcome, in places with the
 * number of requests that arrived. The last test covers link validation and sends nothing.
 */
using System.Text.Json;
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class HttpClientTests : BackendTest
{
    private string ConfigUrl => $"{Backend.Address}/experience/{Fair}/config";

    [Fact]
    public void AServerThatNeverAnswersIsGivenUpAfterThreeTimeOuts()
    {
        HttpClient.TIMEOUT_SECONDS = 10;
        Backend.Break(Call.Config, Fault.Stall);

        var error = Host.AwaitRejection(HttpClient.GetUrlAsync(ConfigUrl), seconds: 40);

        Assert.Equal("SERVER_TIMEOUT", error.Message);
        Assert.Equal(3, CountOf(Call.Config));
        // Three attempts of 10 seconds make 30 seconds; up to one more is accepted.
        Assert.InRange(Host.Clock.RealTime, 30, 31);
        Assert.Empty(Host.Web.Pending);
        Assert.False(Host.IsShown("HttpClient"));
    }

    [Fact]
    public void TheThirdAttemptCanStillSucceed()
    {
        // Two drops use up two of the three attempts, so the last one meets a working back end.
        Backend.Break(Call.Config, Fault.Drop, times: 2);

        Assert.Equal("Feria", Host.Await(HttpClient.GetUrlAsync<ExperienceConfig>(ConfigUrl))?.name);
    }

    [Fact]
    public void AStoppedServerIsANetworkErrorUntilItIsBack()
    {
        Backend.Stop();
        Assert.IsType<IOException>(Host.AwaitRejection(HttpClient.GetUrlAsync(ConfigUrl)));

        Backend.Start();
        Assert.Contains("Feria", Host.Await(HttpClient.GetUrlAsync(ConfigUrl)));
    }

    [Theory]
    [InlineData(404, """{"code":"INVALID_USER"}""", "INVALID_USER")]
    [InlineData(500, "<html>", null)]
    public void AnErrorStatusIsRejectedWithItsBodyAndNotRetried(int status, string body, string? code)
    {
        Backend.Break(Call.Config, Fault.Status(status, body));

        var error = Assert.IsType<HttpException>(Host.AwaitRejection(HttpClient.GetUrlAsync(ConfigUrl)));

        Assert.Equal($"SERVER_ERROR_CODE_RECEIVED {status} {body}", error.Message);
        // The body <html> yields no code, so a missing ErrorMessage and one with a null code both
        // pass.
        Assert.Equal((status, code), (error.httpCode, error.ErrorMessage?.code));
        Assert.Equal(1, CountOf(Call.Config));
    }

    /// <summary>
    /// JSON has no escape for an apostrophe, so a typed GET has to drop the backslash in
    /// L\'Olleria, yet keep one that is itself escaped: a\\'b and a\\\'b both read as a\'b. Empty
    /// replies, bare or quoted, give null and no error.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("\"\"", null)]
    [InlineData("{}", null)]
    [InlineData("\"{}\"", null)]
    [InlineData("""{"data":"L\'Olleria"}""", "L'Olleria")]
    [InlineData("""{"data":"a\\'b"}""", @"a\'b")]
    [InlineData("""{"data":"a\\\'b"}""", @"a\'b")]
    public void ATypedReplyMayBeEmptyOrEscapeItsApostrophes(string body, string? expected)
    {
        Backend.Break(Call.Config, Fault.Reply(body));

        Assert.Equal(expected, Host.Await(HttpClient.GetUrlAsync<TextData>(ConfigUrl))?.data);
    }

    [Fact]
    public void TheReplyToAFormIsParsedAsReceived()
    {
        // A typed GET accepts this same body; the reply to a form reaches the parser unaltered, so
        // its \' is a JSON error.
        Backend.Break(Call.SetEmail, Fault.Reply("""{"data":"L\'Olleria"}"""));

        var posted = HttpClient.PostUrlAsync<TextData>($"{Backend.Address}/user/setemail", new WebForm());

        Assert.IsAssignableFrom<JsonException>(Host.AwaitRejection(posted));
    }

    [Theory]
    [InlineData("https://pictures.example/a.png", true)]
    [InlineData("content:demo/pictures/plaza.svg", true)]
    [InlineData("pictures.example/a.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("ftp://pictures.example/a.png", false)]
    [InlineData(null, false)]
    public void OnlyWebAndContentLinksAreValid(string? url, bool isValid) =>
        Assert.Equal(isValid, HttpUtils.IsValidUrl(url));
}
