/*
 * Opens WindowShareSheet in the test host and works it as a player would, by tapping nodes by name
 * and pressing keys. Results are read from the status line, the data folder and the clipboard. The
 * Show helper uses the Spanish words and counts the sheet's closing reports in a field, so a test
 * can tell one report from none or two.
 */
using System.Globalization;
using Desktop.Share;

namespace Tests.EngineLayer;

public sealed class ShareSheetTests : IDisposable
{
    private readonly TestHost _host = new();
    private int _reports;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SavingLeavesThePictureAsAPngAndSaysWhere()
    {
        var picture = Texture.Filled(40, 30, Color.FromRgb(0x35b58a));
        // One odd pixel in a corner gives away a picture that was saved flipped or turned.
        picture.SetPixel(0, 0, Color.Black);
        var pixels = picture.GetPixels32();
        Show(new ShareContent { Image = picture });
        // The caller may destroy its picture while the sheet is open, so saving must not depend on
        // it.
        picture.Destroy();

        // The first save fails and must say so while leaving the sheet usable, since the second
        // tap has to succeed.
        _host.DataFolder.IsReadOnly = true;
        _host.Tap("save");
        Assert.StartsWith("No se ha podido", Status());
        _host.DataFolder.IsReadOnly = false;
        _host.Tap("save");

        var file = _host.DataFolder.PathOf(Assert.Single(_host.DataFolder.List("*.png")));
        Assert.Equal(pixels, Texture.Decode(File.ReadAllBytes(file))?.GetPixels32());
        Assert.EndsWith(file, Status());
        // There is neither text nor link in this content, so there is nothing to offer for
        // copying.
        Assert.False(_host.IsShown("copy"));
    }

    [Fact]
    public void AScreenshotDoesNotShowTheSheetAndTheTextIsCopiedWithItsLink()
    {
        _host.Show("""<Box color="#0000ff"/>""");
        Show(new ShareContent { AttachScreenshot = true, Text = "¡Ven!", Url = "https://fiesta.example" });

        _host.Tap("copy");

        Assert.Equal("¡Ven! https://fiesta.example", _host.Clipboard.Text);
        // The pixel is the blue of the box behind, so the screenshot was taken without the sheet
        // in it.
        Assert.Equal(new Color(0, 0, 1), _host.Find("picture").Require<TextureImage>().Texture?.GetPixel(360, 100));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("backdrop")]
    [InlineData("escape")]
    public void HoweverItIsClosedItReportsOnceAndTheGameSeesNoBackKey(string way)
    {
        var backKeys = 0;
        // This is the game's own handler for the back key, and it must stay silent while the sheet
        // is open or closing.
        new SceneNode("back").Add<BackButtonChecker>().OnPressed.Add(() => backKeys++);
        Show(new ShareContent { Text = "Hola" });
        _host.Wait(1);
        Action close = way switch
        {
            "button" => () => _host.Tap("close"),
            "backdrop" => () => _host.Tap(new Vector2(360, 1200)),
            _ => () => _host.PressKey(Key.Escape),
        };

        close();
        // Closing takes time, so the report has not come yet. The Escape that follows must neither
        // cause a second report nor reach the game.
        Assert.Equal(0, _reports);
        _host.PressKey(Key.Escape);
        _host.Wait(1);
        Assert.Equal((1, 0), (_reports, backKeys));

        // Once the sheet has gone, the key belongs to the game again.
        _host.PressKey(Key.Escape);
        Assert.Equal(1, backKeys);
        Assert.False(_host.IsShown("sheet"));
    }

    [Fact]
    public void ALinkThatTheComputerCannotOpenIsOfferedToCopyInItsLanguage()
    {
        new WindowShareSheet(_host.DataFolder, SheetWords.For(new CultureInfo("en-GB")))
            .OfferLink(new Uri("https://villa.example/horario"));

        Assert.Equal(("Open link", SheetWords.English.LinkNotOpened), (TextOf("title"), Status()));
        _host.Tap("copy");
        Assert.Equal(("https://villa.example/horario", "Link copied."), (_host.Clipboard.Text, Status()));
        // The language alone decides, so a Mexican culture gets the same Spanish words.
        Assert.Equal(SheetWords.Spanish, SheetWords.For(new CultureInfo("es-MX")));
    }

    private void Show(ShareContent content) =>
        new WindowShareSheet(_host.DataFolder, SheetWords.Spanish).Show(content, () => _reports++);

    private string TextOf(string path) => _host.Find(path).Require<Text>().Content;

    private string Status() => TextOf("status");
}
