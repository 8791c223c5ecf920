/*
 * Exercises the personal data form, the contest rules that open over it and the privacy policy
 * screen. Open builds the form and wires its two signals to _confirmed and _cancellations, so the
 * tests judge the form by what it reports as well as by what it shows. Configuration has to be
 * changed before Open or View is called, as each test does.
 */
namespace Tests.GameLayer.Popups;

public sealed class ConsentTests : PopupTest
{
    private const string Email = "oso@example.org";

    /// <summary>
    /// Collects each confirmation; xUnit makes a new instance for every case, so list and counter
    /// start empty.
    /// </summary>
    private readonly List<PersonalData> _confirmed = [];
    private int _cancellations;

    private bool CanConfirm => Host.Find("Button").Require<Button>().Interactable;

    [Fact]
    public void TheFormIsConfirmedOnceAndOnlyWithAValidAddress()
    {
        // A stored address that is not valid is dropped: the field starts empty and the button
        // disabled.
        Open("not an address", null);
        Assert.Equal("", Host.Find("email/edit_area/edit_text").Require<TextField>().Content);
        Assert.Equal((false, false), (CanConfirm, Host.IsShown("telephone")));

        Write("email", "oso@example");
        Assert.Equal((false, true), (CanConfirm, Host.IsShown("email/error_message")));

        Write("email", Email);
        Assert.False(Host.IsShown("email/error_message"));
        Tap("Button");
        // The second tap must not confirm again, since Assert.Single fails on two entries.
        Tap("Button");

        Assert.Equal(Email, Assert.Single(_confirmed).email);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("600123456789", "600123456")]
    [InlineData("60012345", null)]
    public void APhoneIsOptionalAndHasNineCharacters(string typed, string? accepted)
    {
        Config.personalDataConfig.askPhone = true;
        // The form starts with another valid phone, so the empty case shows that clearing the
        // field really removes the stored number.
        Open(Email, "611111111");

        Write("telephone", typed);

        Assert.Equal((accepted is not null, accepted is null), (CanConfirm, Host.IsShown("telephone/error_message")));
        // Taps the button's place on screen, so that the press is made even where the button is
        // disabled.
        Host.Tap(TestHost.ScreenPointOf(Host.Find("Button")));
        // With nothing confirmed SingleOrDefault gives null, which matches the refused case.
        Assert.Equal(accepted, _confirmed.SingleOrDefault()?.phone);
    }

    [Fact]
    public void AnInvalidStoredPhoneNeitherBlocksTheFormNorIsSentBack()
    {
        Config.personalDataConfig.askPhone = true;
        Open(Email, "12345");

        Tap("Button");

        Assert.Null(Assert.Single(_confirmed).phone);
    }

    [Theory]
    [InlineData("https://example.org/legal", 2)]
    [InlineData("file:///etc/passwd", 0)]
    public void ThePolicyAndTheRulesOpenOnlyAsSafeLinks(string link, int opened)
    {
        Config.privacyPolicyUrl = Config.contestConfig.contestRulesUrl = link;
        Open(Email, null);

        Tap("advice_data/Text");
        Tap("bases_sorteo/text");

        // Two taps on a web link open it twice; for the file link Repeat yields an empty list, so
        // nothing may have opened.
        Assert.Equal(Enumerable.Repeat(link, opened), Host.Links.Opened);
    }

    [Fact]
    public void WrittenRulesOpenOverTheFormAndTheBackKeyClosesThemFirst()
    {
        // With a text under this key, the rules open as a popup instead of a link.
        Config.texts.texts.Add(new(nameof(Tfields.CONTEST_RULES_EXPLANATION), new GameText("Participar es gratis.")));
        Open(Email, null);

        Tap("bases_sorteo/text");
        Assert.Equal("Participar es gratis.", TextOf("Viewport/content/Text"));
        // The first back key closes only the rules and cancels nothing. Once the rules are closed
        // by their own button, the next one reaches the form and cancels it.
        Back();
        Assert.Equal((false, 0), (Host.IsShown("scrollContent"), _cancellations));

        Tap("bases_sorteo/text");
        Tap("contest_rules_popup(Clone)/button_close");
        Back();
        Assert.Equal((false, 1), (Host.IsShown("scrollContent"), _cancellations));
    }

    [Fact]
    public void ConsentCannotBeDismissedWithTheBackKey()
    {
        var policy = new DataPolicyDecorator(View("Privacy/privacy_screen"));
        var confirmed = policy.ShowConfirmDataPolicy();

        Back();
        Assert.True(confirmed.IsPending);

        Tap("Button_confirm");
        Host.Await(confirmed.Then(policy.HideAndDestroy));
        // The canvas must take input again once the policy is gone.
        Assert.True(Host.Canvas.Require<UIGroup>().Interactable);
    }

    [Fact]
    public void ThePolicyForReadingClosesWithTheBackKey()
    {
        var view = View("Privacy/privacy_screen");
        var closed = new DataPolicyDecorator(view).ShowDataPolicy();

        Back();

        // In reading mode the back key both resolves the promise and destroys the view, with no
        // call to HideAndDestroy.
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
