/*
 * Passes links to TestLinks and counts those opened: web, mail and phone links get through, even
 * in capitals or between spaces, while null, empty text, paths, other schemes and command options
 * are dropped without an exception.
 */
namespace Tests.EngineLayer;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("https://fiesta.example/bases?a=1&b=2", true)]
    [InlineData(" HTTP://fiesta.example ", true)]
    [InlineData("mailto:hola@fiesta.example", true)]
    [InlineData("tel:+34600000000", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebMailAndPhoneLinksOpen(string? link, bool opens)
    {
        var links = new TestLinks();

        links.Open(link);

        Assert.Equal(opens ? 1 : 0, links.Opened.Count);
    }
}
