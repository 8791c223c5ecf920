namespace Tests.GameLayer.Popups;

public sealed class ConsentTests : PopupTest
{
    private const string Email = "oso@example.org";

    private readonly List<PersonalData> _confirmed = [];
    private int _cancellations;

    private bool CanConfirm => Host.Find("Button").Require<Button>().Interactable;

    [Fact]
    public void The_form_is_confirmed_once_and_only_with_a_valid_address()
    {
        Open("not an address", null);
        Assert.Equal("", Host.Find("email/edit_area/edit_text").Require<TextField>().Content);
        Assert.Equal((false, false), (CanConfirm, Host.IsShown("telephone")));

        Write("email", "oso@example");
        Assert.Equal((false, true), (CanConfirm, Host.IsShown("email/error_message")));

        Write("email", Email);
        Assert.False(Host.IsShown("email/error_message"));
        Tap("Button");
        Tap("Button");

        Assert.Equal(Email, Assert.Single(_confirmed).email);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("600123456789", "600123456")]
    [InlineData("60012345", null)]
    public void A_phone_is_optional_and_has_nine_characters(string typed, string? accepted)
    {
        Config.personalDataConfig.askPhone = true;
        Open(Email, "611111111");

        Write("telephone", typed);

        Assert.Equal((accepted is not null, accepted is null), (CanConfirm, Host.IsShown("telephone/error_message")));
        Host.Tap(TestHost.ScreenPointOf(Host.Find("Button")));
        Assert.Equal(accepted, _confirmed.SingleOrDefault()?.phone);
    }

    [Fact]
    public void An_invalid_stored_phone_neither_blocks_the_form_nor_is_sent_back()
    {
        Config.personalDataConfig.askPhone = true;
        Open(Email, "12345");

        Tap("Button");

        Assert.Null(Assert.Single(_confirmed).phone);
    }

    [Theory]
    [InlineData("https://example.org/legal", 2)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_policy_and_the_rules_open_only_as_safe_links(string link, int opened)
    {
        Config.privacyPolicyUrl = Config.contestConfig.contestRulesUrl = link;
        Open(Email, null);

        Tap("advice_data/Text");
        Tap("bases_sorteo/text");

        Assert.Equal(Enumerable.Repeat(link, opened), Host.Links.Opened);
    }

    [Fact]
    public void Written_rules_open_over_the_form_and_the_back_key_closes_them_first()
    {
        Config.texts.texts.Add(new(nameof(Tfields.CONTEST_RULES_EXPLANATION), new GameText("Participar es gratis.")));
        Open(Email, null);

        Tap("bases_sorteo/text");
        Assert.Equal("Participar es gratis.", TextOf("Viewport/content/Text"));
        Back();
        Assert.Equal((false, 0), (Host.IsShown("scrollContent"), _cancellations));

        Tap("bases_sorteo/text");
        Tap("contest_rules_popup(Clone)/button_close");
        Back();
        Assert.Equal((false, 1), (Host.IsShown("scrollContent"), _cancellations));
    }

    [Fact]
    public void Consent_cannot_be_dismissed_with_the_back_key()
    {
        var policy = new DataPolicyDecorator(View("Privacy/privacy_screen"));
        var confirmed = policy.ShowConfirmDataPolicy();

        Back();
        Assert.True(confirmed.IsPending);

        Tap("Button_confirm");
        Host.Await(confirmed.Then(policy.HideAndDestroy));
        Assert.True(Host.Canvas.Require<UIGroup>().Interactable);
    }

    [Fact]
    public void The_policy_for_reading_closes_with_the_back_key()
    {
        var view = View("Privacy/privacy_screen");
        var closed = new DataPolicyDecorator(view).ShowDataPolicy();

        Back();

        Assert.Equal((false, true), (closed.IsPending, view.IsDestroyed()));
    }

    private void Open(string email, string? phone)
    {
        var form = AskForPersonalDataDecorator.Open(Root, email, phone);
        form.OnConfirmed.Add(_confirmed.Add);
        form.OnCancelled.Add(() => _cancellations++);
        Settle();
    }
}
