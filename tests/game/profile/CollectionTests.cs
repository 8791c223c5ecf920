/*
 * Opens the trophies, stickers and missions from the profile wheel of a sample town and checks
 * what they show, what can be shared and what happens when a screen closes too soon. Each test
 * fills the account first, because Start comes after it, and then goes through OpenWheel to a
 * section. xUnit creates the class anew for each test, so the game field is never shared, and
 * Dispose ends it.
 */
namespace Tests.GameLayer.Profiles;

public sealed class CollectionTests : IDisposable
{
    private const string Trophies = "trophies_content";

    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATrophyInProgressIsFaintAndCannotBeShared()
    {
        // Three of seven is 42.86 percent. The text cuts this down to 42%, while the bar keeps the
        // exact fraction.
        game.Account.TrophiesProgress.Add(new("monedas", 3, 7));
        game.Start().OpenWheel().TapAndWait("ButtonTrophies");

        var row = game.Row(Trophies, "Calderilla");
        Assert.Equal("42%", row.Read("progress_content/trophy_anim/Text"));
        Assert.Equal(3 / 7f, row.Find("progress_content/trophy_anim/trophy_bar")!.Rect!.AnchorMax.X, 0.001f);
        Assert.Equal(30 / 255f, IconOpacity(row), 0.001f);

        game.Tap(row);
        game.Wait(1);
        // The press is aimed at the button's place on the screen, and the wait leaves time for a
        // share that must not come.
        game.Tap(TestHost.ScreenPointOf(game.Find("content/Button_share")));
        game.Wait(2);
        Assert.Empty(game.ShareSheet.Shared);

        game.Back();
        Assert.False(game.IsShown("trophies_detail(Clone)"));
        Assert.True(game.IsShown(Trophies));
    }

    [Fact]
    public void AWonTrophySharesAsASquareEvenIfItsScreenClosesMeanwhile()
    {
        game.Account.TrophiesProgress.Add(new("nivel", 1, 1));
        // Keeps the share sheet open, so that the visitor can go back while sharing is still under
        // way.
        game.ShareSheet.StaysOpen = true;
        game.Start().OpenWheel().TapAndWait("ButtonTrophies");
        var row = game.Row(Trophies, "Primer peldaño");
        Assert.Equal(1, IconOpacity(row));

        game.Tap(row);
        game.Tap("content/Button_share");
        game.WaitUntil(() => game.ShareSheet.IsOpen);
        Assert.Equal("¡Oso ha conseguido un trofeo!", game.TextOf("frame/title"));
        Assert.Equal(new Vector2(720), Assert.Single(game.ShareSheet.Shared).Image?.Size);

        game.Back();
        game.ShareSheet.Close();
        game.Tap("trophies_dialog(Clone)/top_bar/Button");
        Assert.False(game.IsShown("share_trophy(Clone)"));
    }

    [Fact]
    public void TheAlbumShowsTheFirstStickerWonForAQuestionAndNumbersTheEmptyPlaces()
    {
        // Both stickers answer the same question. Only the first, barca, gets the place, and the
        // second cell stays empty with its number.
        game.Account.AchievedStickers.AddRange([new("barca"), new("bici")]);
        game.Start().OpenWheel().TapAndWait("ButtonStickers");

        var cells = game.Rows("stickers_content");

        Assert.Equal(["En barca", "002"], cells.Select(cell => cell.Read("Text")));
        Assert.NotNull(cells[0].Require<TextureImage>().Texture);
        Assert.False(cells[0].Has("loading"));
    }

    [Theory]
    [InlineData("ButtonStickers")]
    [InlineData("ButtonMissions")]
    public void PicturesThatArriveAfterTheirScreenHasClosedDoNothing(string section)
    {
        const string pictures = "https://pictures.example/";
        game.Account.AchievedStickers.Add(new("bici"));
        game.Experience.Config["stickers"]![0]!["imagePrefab"] = $"{pictures}bici.png";
        // The sticker's address is changed before Start, but the mission's only after it, when the
        // mission exists.
        game.Start().Mission("palacio").image2D = $"{pictures}pin.png";
        game.Web.Answer(pictures, new Texture(4, 4).EncodePng());

        game.OpenWheel().TapAndWait(section);
        game.Back();
        game.Wait(5);

        // Shows that a picture was really asked for; without a request, the empty error log would
        // prove nothing.
        Assert.Contains(game.Web.Requests, request => request.Url.StartsWith(pictures, StringComparison.Ordinal));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Reads the icon, the first child of the placeholder: 30/255 while the trophy is in progress,
    /// 1 once it is won.
    /// </summary>
    private static float IconOpacity(SceneNode row) =>
        row.Find("progress_content/trophy_icon_placeholder")!.Children[0].Rect!.Opacity;
}
