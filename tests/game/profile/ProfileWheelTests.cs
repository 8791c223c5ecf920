/*
 * Tests the profile wheel, the ring of section buttons over the town: its counters, how it closes,
 * and how its sections load. The ranking tests break a backend call after the wheel is open, tap a
 * button, let the game's clock run and then look at spinners, requests and input. Waits are
 * measured in ProfileSteps.SlowReplySeconds, the time a stalled call needs before its outcome
 * shows.
 */
using Tests.Backend;

namespace Tests.GameLayer.Profiles;

public sealed class ProfileWheelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWheelShowsThePlayerAndACounterForEachSection()
    {
        (game.Account.Score, game.Account.CollectedItems) = (1250, 12);
        // Progress 1 of 1 counts as a finished trophy, hence "Trofeos: 1/6" below, while missions
        // stay at 0 of 7.
        game.Account.TrophiesProgress.Add(new("nivel", 1, 1));
        game.Account.AchievedStickers.Add(new("bici"));

        game.Start().OpenWheel();

        string[] texts =
            ["Oso", "Nivel 3", "1250 puntos", "12 monedas", "Misiones: 0/7", "Trofeos: 1/6", "Stickers: 1/2"];
        Assert.All(texts, text => Assert.True(game.Shows(text), text));
        Assert.Equal("posición: 1", game.TextOf("ButtonRanking/texts/position_number"));

        game.Tap("CloseButton");
        game.Wait(1);
        Assert.False(game.IsShown(ProfileSteps.Wheel));
        // Being able to tap a button of the town shows that the closed wheel leaves nothing behind
        // that blocks input.
        Assert.True(TestHost.CanTap(game.Find("GiftsButton")));
    }

    [Fact]
    public void AClosingWheelOpensNoSection()
    {
        game.Start().OpenWheel().Tap("CloseButton");

        // Taps a point on the screen rather than the node, so the touch is sent even though the
        // wheel is already closing.
        game.Tap(TestHost.ScreenPointOf(game.Find("ButtonTrophies")));
        game.Wait(1);

        Assert.False(game.IsShown("trophies_dialog(Clone)"));
    }

    [Fact]
    public void TheButtonIsHighlightedUntilItsFirstTap()
    {
        game.Start();
        Assert.True(game.IsShown("ProfileButton/additive"));

        game.OpenWheel();
        Assert.False(game.IsShown("ProfileButton/additive"));

        // A second game made from the first: the first tap must be remembered across a restart.
        using var again = game.Restart().Start();
        Assert.False(again.IsShown("ProfileButton/additive"));
    }

    [Fact]
    public void ClosingTheWheelOverTheMapStaysOnTheMap()
    {
        game.Start().Tap("MapButton");
        game.Wait(1);

        game.OpenWheel().Tap("CloseButton");
        game.Wait(1);

        // The 3D world stays hidden because the map is still open; the next tap on the map button
        // brings it back.
        Assert.False(game.IsShown("World3D"));
        game.Tap("MapButton");
        Assert.True(game.IsShown("World3D"));
    }

    [Fact]
    public void SectionsThatAreOffAreHiddenAndEmptyOnesAreComingSoon()
    {
        // Two different cases: a section switched off loses its button and sends no request, while
        // one that is on but has no content keeps its button and says "Próximamente".
        game.Experience.Config["profileConfig"]!["ranking"] = false;
        game.Experience.Config["trophies"]!.AsArray().Clear();
        game.Start().OpenWheel();

        Assert.False(game.IsShown("ButtonRanking"));
        Assert.Empty(game.Backend.RequestsTo(Call.RankingRank));

        game.TapAndWait("ButtonTrophies");
        Assert.True(game.Shows("Próximamente"));
    }

    [Theory]
    [InlineData("ButtonRanking", Call.RankingTop, "ranking_dialog(Clone)")]
    [InlineData("ButtonRateRanking", Call.RateRanking, "commentator_dialog(Clone)")]
    public void ASlowRankingShowsASpinnerAndIsCancelledByClosingTheWheel(string button, Call call, string screen)
    {
        game.Start().OpenWheel();
        // One stalled call: the attempt that follows it gets a normal reply, which arrives after
        // the wheel has closed.
        game.Backend.Break(call, Fault.Stall, times: 1);

        game.TapAndWait(button);
        Assert.True(game.IsShown($"{button}/loading"));
        game.Tap("CloseButton");
        game.Wait(ProfileSteps.SlowReplySeconds);

        // The second request shows that the call was repeated and answered. Even so, the late
        // answer must not open the screen, and the spinner must be gone when the wheel opens
        // again.
        Assert.Equal(2, game.Backend.RequestsTo(call).Count);
        // Looks for the node itself, not for whether it shows, so a screen that was created is
        // caught too.
        Assert.DoesNotContain(game.Find("Canvas2D").Subtree(), node => node.Name == screen);
        Assert.False(game.OpenWheel().IsShown($"{button}/loading"));
    }

    [Fact]
    public void ARankingThatFailsBehindAnotherScreenLeavesInputOn()
    {
        game.Start().OpenWheel();
        game.Backend.Break(Call.RankingRank, Fault.Stall);
        game.TapAndWait("ButtonRanking");
        game.TapAndWait("ButtonTrophies");

        // Three times the usual wait, to outlast repeated attempts and reach the final failure
        // while the trophies cover the wheel.
        game.Wait(3 * ProfileSteps.SlowReplySeconds);

        Assert.True(TestHost.CanTap(game.Find("trophies_dialog(Clone)/top_bar/Button")));
    }

    [Fact]
    public void TheErrorOfARankingOpenedUnderASpinnerCanBeAnswered()
    {
        game.Start().OpenWheel();
        game.Backend.Break(Call.RateRanking, Fault.Stall);
        game.Backend.Break(Call.RankingTop, Fault.Status(500));
        game.TapAndWait("ButtonRateRanking");
        game.TapAndWait("ButtonRanking");

        // The two taps are the check, as the test has no Assert: the error must take input
        // although the other ranking is still pending, and afterwards the wheel must close.
        game.Tap(ProfileSteps.ErrorButton);

        game.Tap("CloseButton");
    }

    [Fact]
    public void TheRateRankingIgnoresTapsWhilePendingAndCanBeTriedAgainAfterAFailure()
    {
        game.Start().OpenWheel();
        game.Backend.Break(Call.RateRanking, Fault.Stall, times: 1);
        game.TapAndWait("ButtonRateRanking");
        game.TapAndWait("ButtonRateRanking");
        Assert.Single(game.Backend.RequestsTo(Call.RateRanking));

        // The first request is already held by the stall, so this fault meets the next attempt.
        // Once both faults are used up, the last tap can succeed.
        game.Backend.Break(Call.RateRanking, Fault.Status(500), times: 1);
        game.Wait(ProfileSteps.SlowReplySeconds);
        Assert.False(game.IsShown("ButtonRateRanking/loading"));

        game.TapAndWait("ButtonRateRanking");
        Assert.True(TestHost.CanTap(game.Find("commentator_dialog(Clone)/top_bar/Button")));
    }
}
