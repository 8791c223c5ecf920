/*
 * Plays the hot prize popup from winning to sharing or dismissal, against the host's share sheet,
 * web and log. Win returns a promise that resolves once the popup has finished and its view is
 * destroyed, so a pending promise means that the player's choice is still being carried out. The
 * last two tests leave the popup out and build share cards directly.
 */
namespace Tests.GameLayer.Popups;

public sealed class HotPrizeTests : PopupTest
{
    private const string Prize = "FREE";

    [Fact]
    public void EachShareSendsASquareCardAndLeavesOnlyTheIdleManager()
    {
        // Keeps the sheet open until Close is called, which leaves time to inspect the card and
        // the loading screen during the share.
        Host.ShareSheet.StaysOpen = true;
        // The second round shows that sharing again neither adds a second share_manager nor leaves
        // the earlier card behind.
        for (var share = 1; share <= 2; share++)
        {
            var shown = Win(Prize);
            Tap("Button_share");
            Host.WaitUntil(() => Host.ShareSheet.IsOpen);

            var card = Host.ShareSheet.Shared[^1].Image!;
            Assert.Equal((share, new Vector2(720)), (Host.ShareSheet.Shared.Count, card.Size));
            Assert.All(card.Pixels.ToArray(), pixel => Assert.Equal(byte.MaxValue, pixel.A));
            Assert.Equal("¡Oso ha conseguido un regalo!", TextOf("frame/title"));
            Assert.True(Host.IsShown("frame/placeholder/unnamed"));
            // The loading screen is what receives taps while the sheet is open.
            Assert.True(TestHost.CanTap(Host.Find("share_loading(Clone)")));
            Assert.True(shown.IsPending);

            Host.ShareSheet.Close();
            Host.Await(shown);
        }

        var manager = Assert.Single(Scene.Current.Roots, root => root.Name == "share_manager");
        Assert.Empty(manager.Find("CanvasShare/front/innerview")!.Children);
        Assert.DoesNotContain(manager.Children, child => child.Active);
    }

    [Theory]
    [InlineData("Button", "Button_share", 0)]
    [InlineData("Button_share", "Button", 1)]
    public void TheFirstButtonTappedDisarmsTheOther(string first, string second, int shares)
    {
        var shown = Win(Prize);
        Settle();
        // Taken before the first tap, because the button may no longer be found afterwards.
        var other = TestHost.ScreenPointOf(Host.Find(second));

        Tap(first);
        Host.Tap(other);
        Host.Await(shown);
        Settle();

        Assert.Equal(shares, Host.ShareSheet.Shared.Count);
    }

    [Fact]
    public void DismissingBeforeThePictureArrivesCancelsItAndNeverOffersToShare()
    {
        Model.GetPrizeConfig(Prize)!.imageUrl = "https://example.org/slow.png";
        // The download never finishes by itself, so the popup is sure to be dismissed before its
        // picture arrives.
        Host.Web.Stall("slow.png");
        var shown = Win(Prize);

        Tap("Button");

        // Ends on whichever comes first, the share button or the end of the popup; the assertion
        // then demands the latter, with no request left pending.
        Host.WaitUntil(() => Host.IsShown("Button_share") || !shown.IsPending);
        Assert.Equal((false, 0), (shown.IsPending, Host.Web.Pending.Count));
    }

    [Fact]
    public void AnUnknownPrizeIsReportedAndShownByItsIdWithTheGenericPicture()
    {
        var shown = Win("mystery");

        // An id missing from the configuration is logged, stands in for the prize's text and can
        // still be shared.
        Assert.StartsWith("mystery", TextOf("adress"));
        Assert.True(Host.IsShown("placeholder/gift_generic_image(Clone)"));
        Assert.Contains(Host.Log.Lines, line => line.Contains("PrizeNotFound"));
        Tap("Button_share");
        Host.Await(shown);
        Assert.Single(Host.ShareSheet.Shared);
    }

    [Fact]
    public void ACardLoadsItsOwnPictureAndFollowsTheExperienceOnTheStoreBadge()
    {
        Config.showLoadingBar = false;

        // No picture is handed over, so the card has to load its own. The name looks like a text
        // token and must come out unchanged.
        Host.Await(new ShareHotPrizeWonDecorator(Prize, Root, "%USERNAME", null).Show());

        Assert.Equal("¡%USERNAME ha conseguido un regalo!", TextOf("frame/title"));
        Assert.Equal((true, false), (Host.IsShown("placeholder/unnamed"), Host.IsShown("UI_button_store")));
    }

    [Fact]
    public void TheTicketCardCanBeSharedLikeAnyOther()
    {
        Host.Await(ShareCardFlow.Share(Root, parent => new ShareFirstTicketWonDecorator(parent)));

        Assert.NotNull(Assert.Single(Host.ShareSheet.Shared).Image);
    }

    private Promise Win(string prize)
    {
        var popup = new HotPrizeWonPopup(View("popups/popup_gift"), prize);
        return popup.Show("Oso").Then(popup.Ui.Destroy);
    }
}
