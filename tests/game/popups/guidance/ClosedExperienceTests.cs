/*
 * Follows an experience outside its opening dates, before it opens and after it is over. The first
 * test reads the countdown by itself on a controlled clock. The other two run a whole game through
 * GameDriver and check that the map button stays out of reach.
 */
namespace Tests.GameLayer.Popups;

public sealed class ClosedExperienceTests
{
    private const string CountDown = "countdown_popup(Clone)";

    [Theory]
    [InlineData("1.02:03:04.5", "01 02 03 04", "01 02 03 03")]
    [InlineData("123.00:00:00.5", "123 00 00 00", "122 23 59 59")]
    public void TheCountDownShowsWhatIsLeftWhateverTheZoneOfTheOpening(string left, string now, string next)
    {
        using var host = new TestHost();
        var opening = host.Clock.Now + TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        // The same instant written seven hours behind UTC; ignoring the offset would put the
        // countdown hours out.
        Ambrivo.model.withConfig(new DemoExperienceConfig()).config.openDates =
            new AppOpenDates(opening.ToOffset(TimeSpan.FromHours(-7)).ToString("O"), "2100-01-01");
        var view = new AccesibleUI(host.Show("popups/countdown_popup"));

        new CountDownDecorator(view).Show();
        Assert.Equal(now, Reading());
        host.Wait(1.1);
        Assert.Equal(next, Reading());

        string Reading() =>
            string.Join(' ', view.Child("time").Children().Select(unit => unit.RequireComponent<Text>().Content));
    }

    [Fact]
    public void TheGameStartsAtZeroAndTheCountDownNoLongerHoldsPromptsBack()
    {
        using var game = GameDriver.Sample("not-yet-open").Start(GameDriver.LastContactRequest);
        game.Find(CountDown);
        // Elsewhere the contact form appears within 35 seconds, so its absence here shows that the
        // countdown holds it back.
        game.Wait(35);
        Assert.False(TestHost.CanTap(game.Find("MapButton")));
        Assert.False(game.IsShown("popup_personal_data(Clone)"));

        game.WaitUntil(() => game.IsShown("ready_popup(Clone)"), 30);
        Assert.True(Ambrivo.model.IsApplicationOpen());

        // The game opened by itself at zero, and the held prompt follows with no tap.
        game.WaitUntil(() => game.IsShown("popup_personal_data(Clone)"), 10);
        Assert.False(game.IsShown(CountDown));
    }

    [Fact]
    public void AnExperienceThatIsOverSaysFarewellForGood()
    {
        using var game = GameDriver.Sample("over").Start();

        // The farewell must still be there after ten seconds and keep the map button covered.
        game.Wait(10);

        Assert.Equal("Gracias por jugar.", game.TextOf("gameover_popup(Clone)/thanks"));
        Assert.False(TestHost.CanTap(game.Find("MapButton")));
    }
}
