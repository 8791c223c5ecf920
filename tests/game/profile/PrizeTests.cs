/*
 * Plays through the gifts screens of a sample game: a test prepares the account, the backend or
 * the configuration, presses buttons by their scene path, then checks what is shown or stored.
 * xUnit makes a new instance of the class for each case, so the GameDriver and all it holds last
 * for one case and end in Dispose. The validation tests share OpenValidation, which starts the
 * game and walks from the list through the detail to the confirm step.
 */
using Tests.Backend;

namespace Tests.GameLayer.Profiles;

public sealed class PrizeTests : IDisposable
{
    private const string List = "gifts_content";
    /// <summary>
    /// Title the list shows for the prize with id "gaseosa". Rows are looked up by this text, while
    /// the account and the profile hold the id.
    /// </summary>
    private const string Soda = "2x1 en gaseosas";
    private const string Confirm = "confirm/Button_share";
    private const string Detail = "gifts_detail(Clone)";

    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void APrizeIsValidatedAfterAFailedAttemptAndThenReadsAsUsed()
    {
        OpenValidation();
        // The fault covers a single call and is set after loading, so the first confirmation fails
        // and the second tap on the same button goes through.
        game.Backend.Break(Call.ExchangeGift, Fault.Status(500), times: 1);
        game.Tap(Confirm);
        game.Tap(ProfileSteps.ErrorButton);

        game.TapAndWait(Confirm);
        Assert.True(game.Shows("¡Regalo validado!"));
        game.TapAndWait("validate/Button");

        // Checks both sides: the account on the backend and the row on the screen. Assert.Single
        // also shows that trying again left one gift, not two.
        Assert.Equal("used", Assert.Single(game.Account.GiftsReceived).Status);
        Assert.True(game.Row(List, Soda).Has("disabled"));
        game.Tap(game.Row(List, Soda));
        Assert.False(game.IsShown(Detail));
    }

    [Fact]
    public void AValidationThatSucceedsAfterTheBackKeyStillClosesTheDetail()
    {
        OpenValidation();
        // The stall keeps the exchange pending, so the back key arrives while the reply is still
        // due.
        game.Backend.Break(Call.ExchangeGift, Fault.Stall, times: 1);
        game.Tap(Confirm);
        game.Back();
        // Back leaves the detail open. It closes later, when the validation succeeds during the
        // wait.
        Assert.True(game.IsShown(Detail));

        game.Wait(ProfileSteps.SlowReplySeconds);

        Assert.False(game.IsShown(Detail));
        Assert.True(game.Row(List, Soda).Has("disabled"));
    }

    [Fact]
    public void AnUnknownPrizeGoesByItsIdAndAnUnknownStatusOffersNoValidation()
    {
        // No title is known for this id, so the row is found by the id itself. The status is
        // neither "used" nor "not_used", which must leave the ticket button hidden.
        game.Account.GiftsReceived.Add(new("cometa", "expired"));
        game.Expect("cometa").Start().TapAndWait("GiftsButton");

        game.Tap(game.Row(List, "cometa"));

        Assert.True(game.IsShown("check_your_email"));
        Assert.False(game.IsShown("show_ticket"));
    }

    /// <summary>
    /// One ticket takes the singular, zero the plural.
    /// </summary>
    [Theory]
    [InlineData(1, "1 ticket")]
    [InlineData(0, "0 tickets")]
    public void TheTicketsShowOnceTheEmailHasBeenGiven(int tickets, string count)
    {
        game.Account.Ticket = tickets;
        game.Start().TapAndWait("GiftsButton");
        Assert.True(game.IsShown("play_to_win"));
        Assert.False(game.IsShown("tickets_info"));

        game.Tap("add_email/Button_share");
        game.SubmitContactForm("oso@correo.example");

        Assert.Equal((count, "oso@correo.example"), (game.TextOf("tickets_number"), game.Account.Email));
    }

    [Fact]
    public void TheRequestForAnEmailComesBackWhenSavingItFails()
    {
        game.Start().TapAndWait("GiftsButton");
        // Set after loading, so that nothing but the saving of the address meets the fault.
        game.Backend.Break(Call.SetEmail, Fault.Status(500));

        game.Tap("add_email/Button_share");
        game.SubmitContactForm("oso@correo.example");
        game.TapAndWait(ProfileSteps.ErrorButton);

        // Without the request coming back, the player would have no way on this page to repeat the
        // failed step.
        Assert.True(game.IsShown("add_email"));
    }

    [Fact]
    public void TheTicketsDialogReopensItsFormWithWhatWasSaved()
    {
        game.Start().TapAndWait("GiftsButton");
        game.TapAndWait("button_info");
        game.Tap("email_info/Button_email");
        game.SubmitContactForm("oso@correo.example");
        game.Back();
        // The address was given through the dialog, yet the request on the page behind it must go
        // as well.
        Assert.False(game.IsShown("add_email"));

        game.TapAndWait("button_info");
        game.TapAndWait("email_info/Button_email");

        Assert.Equal("oso@correo.example", game.FormField("email").Content);
    }

    /// <summary>
    /// The address of the rules comes from the configuration. The https one is opened once; the
    /// file one must not reach Links, so its count stays 0.
    /// </summary>
    [Theory]
    [InlineData("https://valdelumbre.example/bases", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void OnlyASafeRulesLinkIsOpened(string link, int opened)
    {
        game.Experience.Config["contestConfig"]!["contestRulesUrl"] = link;
        game.Start().TapAndWait("GiftsButton");
        game.TapAndWait("button_info");

        game.Tap("content/share");

        Assert.Equal(opened, game.Links.Opened.Count);
    }

    [Fact]
    public void TheGiftsButtonPointsAtTheFirstPrizeUntilItIsPressed()
    {
        game.Start();
        var view = game.Show("""<Box square="200"><Box name="tooltip"><Box name="arrow"/></Box></Box>""");
        var button = new PrizeGUIButton(new AccesibleUI(view));
        // A tap while there is no prize must not use up the hint: the tooltip still has to appear
        // once a gift arrives below.
        game.Tap(view);
        Assert.False(view.Has("tooltip"));

        // The gift goes straight into the profile, so the button has to be told through
        // UpdateTooltip.
        game.Profile.giftsReceived.Add(new GivenGift("gaseosa", "not_used"));
        button.UpdateTooltip();
        Assert.True(view.Has("tooltip"));

        game.Tap(view);
        Assert.False(view.Has("tooltip"));
    }

    /// <summary>
    /// Must be the first step of a test, since it starts the game. The gift is added before that,
    /// so that it is loaded with the account, and it has no explicit status, which still lets it be
    /// validated. Faults belong after this call.
    /// </summary>
    private void OpenValidation()
    {
        game.Account.GiftsReceived.Add(new("gaseosa"));
        game.Start().TapAndWait("GiftsButton");
        game.Tap(game.Row(List, Soda));
        game.TapAndWait("show_ticket/Button_share");
    }
}
