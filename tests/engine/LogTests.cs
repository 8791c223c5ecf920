/*
 * Checks how Log shortens long texts, directly through Excerpt and through an error logged with
 * Log.Error. The TestHost collects the logged errors; xUnit makes a new instance of the class, and
 * so a new host, for each test case.
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class LogTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 160 characters is the longest text kept whole; from 161 on, the first 160 are followed by
    /// the full length.
    /// </summary>
    [Theory]
    [InlineData(160, "", 160)]
    [InlineData(161, "… (161 characters)", 160)]
    [InlineData(100_110, "… (100,110 characters)", 160)]
    public void AnExcerptKeepsAShortTextAndCutsALongOneSayingHowLongItWas(int length, string tail, int kept)
    {
        var text = new string('x', length);

        Assert.Equal(new string('x', kept) + tail, Log.Excerpt(text));
    }

    [Fact]
    public void AnExcerptDoesNotSplitALetterOutsideTheBasicPlane()
    {
        // The emoji takes two chars, at indexes 159 and 160, so a cut after 160 would halve it;
        // the excerpt stops at 159 instead.
        var text = new string('x', 159) + "😀" + new string('x', 10);

        Assert.StartsWith(new string('x', 159) + "…", Log.Excerpt(text));
    }

    [Fact]
    public void AnErrorThatHoldsAWholePageIsLoggedWithItsStartAndItsStack()
    {
        try
        {
            // Thrown for real, because an exception gets its stack trace only then.
            throw new InvalidOperationException($"<html>\u2028{new string('x', 100_000)}</html>");
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error);
        }

        var lines = Assert.Single(_host.Log.Errors).Split('\n');
        Assert.StartsWith(@"System.InvalidOperationException: <html>\u2028xxx", lines[0]);
        // 6 for the opening tag, 1 for the separator, 100,000 and 7 for the closing tag make
        // 100,014. The separator counts as one character although it is logged as an escape.
        Assert.EndsWith("… (100,014 characters)", lines[0]);
        Assert.Contains(lines[1..], line => line.TrimStart().StartsWith("at ") && line.Contains(nameof(LogTests)));
    }
}
