/*
 * Checks where the store's link is used: in the rating prompt, which waits behind other popups and
 * opens the store for a good rating, and in a shared ticket. The constructor puts the link into
 * the configuration, and popups created under _root stand in the prompt's way.
 */
namespace Tests.GameLayer.Popups;

public sealed class StorePromptTests : ModelFixture
{
    private const string Prompt = "popup_like_app(Clone)";
    private const string Store = "https://store.example/ambrivo";

    private readonly AccesibleUI _root;

    public StorePromptTests()
    {
        Model.withConfig(new DemoExperienceConfig()).config.marketUrl = Store;
        _root = new AccesibleUI(Host.Canvas);
    }

    [Fact]
    public void APromptWaitsForEveryPopupButTheDemosNoticeAndShowsOnce()
    {
        // Stays active to the end, so the prompt must come up in spite of it once the reward is
        // hidden.
        _root.CreateChild("demo_popup");
        var reward = _root.CreateChild("reward");
        var prompt = new LikeAppCollaborator(_root);

        prompt.LikeApp();
        prompt.LikeApp();
        Host.Wait(7);
        Assert.False(Host.IsShown(Prompt));

        reward.SetActive(false);
        Host.Wait(4);
        Host.Tap($"{Prompt}/Button_02");
        Host.Wait(7);
        Assert.False(Host.IsShown(Prompt));
    }

    [Theory]
    [InlineData(3, Store, false)]
    [InlineData(4, Store, true)]
    [InlineData(5, "file:///etc/passwd", false)]
    public void AGoodRatingOpensTheStoreIfItsLinkIsSafe(int stars, string link, bool opens)
    {
        Config.marketUrl = link;
        var gone = new LikeAppCollaborator(_root).Show();
        Host.Wait(1);

        Host.Tap($"{Prompt}/stars/star0{stars}");
        Host.Tap($"{Prompt}/Button_01_on");
        // The promise settles when the prompt has gone, so the links are compared only after the
        // answer was handled.
        Host.Await(gone);

        Assert.Equal(opens ? [link] : [], Host.Links.Opened);
    }

    [Fact]
    public void ATicketIsSharedWithTheStoresLink()
    {
        Host.Await(new ShareTicketCollaborator().Share("AB12"));

        var shared = Assert.Single(Host.ShareSheet.Shared);
        Assert.Equal(Model.GetText(Tfields.SHARE_CODE_FREE_TICKET_TEXT).Value + "AB12", shared.Text);
        Assert.Equal(Store, shared.Url);
    }
}
