/*
 * Runs whole games to see when the contact form appears and what becomes of its answer. Stored
 * files and configuration are prepared on the driver before Start, as they decide whether the form
 * is shown and with which words. The tests then wait up to 35 seconds for it, and a wait of that
 * length with no form counts as not asking. The last test calls the validity check directly,
 * without a game.
 */
using Tests.Backend;

namespace Tests.GameLayer.Popups;

public sealed class ContactPromptTests
{
    private const string Form = "popup_personal_data(Clone)";

    [Fact]
    public void TheFakeEditionWarnsOfTheDistanceAndThenAsks()
    {
        using var game = GameDriver.Fake().Start(GameDriver.LastContactRequest);
        Assert.Contains("demasiado lejos", game.TextOf("message_warning(Clone)/Text"));

        game.WaitUntil(() => game.IsShown(Form), 35);
        // An address without a domain shows the error and keeps the button disabled.
        Fill(game, "email", "oso@");

        Assert.True(game.IsShown($"{Form}/email/error_message"));
        Assert.False(game.Find($"{Form}/Button").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void TheAnswerIsStoredAndAPhoneSendsTheLeadOnce(bool askPhone, bool sentBefore, int leads)
    {
        using var game = GameDriver.Sample();
        game.Experience.Config["personalDataConfig"]!["askPhone"] = askPhone;
        game.DataFolder.WriteText(Lead.FileName, Json.Write(new Lead()));
        if (sentBefore)
        {
            // The file's presence marks the lead as already sent, so the phone is stored but no
            // request leaves.
            game.DataFolder.WriteText("LeadSent.txt", DateText.Stamp());
        }

        game.Start(GameDriver.LastContactRequest).WaitUntil(() => game.IsShown(Form), 35);
        Fill(game, "email", "oso@valdelumbre.example");
        if (askPhone)
        {
            Fill(game, "telephone", "600111222");
        }

        game.Tap($"{Form}/Button");
        game.Wait(2);

        Assert.Equal("oso@valdelumbre.example", game.Account.Email);
        Assert.Equal(askPhone ? "600111222" : "", game.Profile.phone);
        Assert.Equal(leads, game.Backend.RequestsTo(Call.SendLead).Count);
        Assert.False(game.IsShown(Form));
    }

    [Theory]
    [InlineData(59, null)]
    [InlineData(61, Tfields.GET_PRIZES_REMINDER_EXPLANATION)]
    [InlineData(null, Tfields.GET_PRIZES_EXPLANATION)]
    public void TheLastRequestDecidesWhetherAndHowToAsk(int? minutesAgo, Tfields? wording)
    {
        using var game = GameDriver.Sample();
        var stored = minutesAgo is { } minutes
            ? DateText.Format(game.Clock.Now.AddMinutes(-minutes).DateTime, DateText.StampFormat)
            : "ayer";
        game.DataFolder.WriteText(GameDriver.LastContactRequest, stored);

        game.Start(GameDriver.LastContactRequest).Wait(35);

        // Where no form is expected, TryFind gives null and the whole expression matches the null
        // wording.
        Assert.Equal(
            wording is { } key ? Ambrivo.model.GetText(key).Value : null,
            game.TryFind($"{Form}/Text")?.Require<Text>().Content);
    }

    [Fact]
    public void TheRequestWaitsForThe3DWorldAndComesOnceARun()
    {
        using var game = GameDriver.Sample();
        // With no delay between requests, only the map and the once-a-run rule can hold the form
        // back.
        game.Experience.Config["personalDataConfig"]!["askPersonalDataDelayM"] = 0;
        game.Start().Tap("MapButton");
        game.Wait(35);
        Assert.False(game.IsShown(Form));

        game.Tap("MapButton");
        game.WaitUntil(() => game.IsShown(Form), 35);
        // Dismisses the form; going to the map and back, then waiting again, must not bring it up
        // a second time.
        game.Back();
        game.Tap("MapButton");
        game.Wait(1);
        game.Tap("MapButton");
        game.Wait(35);

        Assert.False(game.IsShown(Form));
    }

    [Theory]
    [InlineData("12345678a", true)]
    [InlineData("abcdefghi", false)]
    [InlineData("12345678", false)]
    public void AStoredPhoneNeedsNineCharactersAndADigit(string phone, bool isValid)
    {
        using var host = new TestHost();
        Ambrivo.model.config.personalDataConfig = new PersonalDataConfig(0, askPersonalData: true, askPhone: true);

        Assert.Equal(isValid, AskForPersonalDataCollaborator.IsPersonalDataValid("oso@valdelumbre.example", phone));
    }

    private static void Fill(GameDriver game, string field, string text) =>
        game.Fill($"{Form}/{field}/edit_area/edit_text", text);
}
