/*
 * Breaks the requests of start-up and checks that both a returning and a new player still get into
 * the game. The first test breaks all the needed requests at once and mends them one by one, as
 * the game stops at each. The second leaves the optional requests broken to the end and mends only
 * the two that create the account. PlayFaultTests counts the three lists as tried, so a call
 * belongs in one only if a test here breaks it.
 */
using Tests.Backend;

namespace Tests.Journeys.Faults;

public sealed class StartUpFaultTests
{
    /// <summary>The requests without which the game cannot start.</summary>
    internal static readonly Call[] Needed = [Call.Config, Call.Translations, Call.Login, Call.Profile, Call.Missions];

    internal static readonly Call[] NeededByNewPlayers = [Call.CreateUser, Call.CreateProfile];

    /// <summary>
    /// These are broken in the new player's test and not mended, so play has to go on without them.
    /// </summary>
    internal static readonly Call[] Optional =
        [Call.Bundle, Call.File, Call.Position, Call.ReportError, Call.AnswerQuestion];

    [Theory]
    [MemberData(nameof(FaultSteps.Faults), MemberType = typeof(FaultSteps))]
    public void EachRequestThatStartUpNeedsOffersARetryAndProgressIsKept(string fault)
    {
        using var game = GameDriver.Sample();
        game.Account.Score = 100;
        game.Account.ObjectivesCompleted.Add(new("palacio", "check_in"));
        game.Break(Needed, fault);
        game.LaunchAsReturningPlayer().WithShortTimeouts();

        // Translations and missions are lists, which the back end may leave out.
        Call[] lists = [Call.Translations, Call.Missions];
        // The order of Needed is the order in which the retries are expected. With "empty", the
        // two lists are skipped, which leaves Config, Login and Profile.
        foreach (var call in Needed.Where(call => !lists.Contains(call) || fault is not ("empty" or "other shape")))
        {
            game.WaitUntil(() => game.IsShown(FaultSteps.RetryButton), 40, $"a retry of {call}");
            // The latest needed request is the broken one, which shows that start-up has stopped
            // there and not gone on to the next.
            Assert.Equal(call, game.Backend.Requests.Last(request => Needed.Contains(request.Call)).Call);
            Assert.Empty(game.DataFolder.List("cache_missions*"));
            // Mend comes before the tap, or the retry would meet the same fault.
            game.Backend.Mend(call);
            game.Tap(FaultSteps.RetryButton);
        }

        game.PlayThroughStartUp();
        game.AssertProgressMatchesTheBackEnd();
        game.AssertNoSecretWasWritten();
    }

    [Theory]
    [MemberData(nameof(FaultSteps.Faults), MemberType = typeof(FaultSteps))]
    public void ANewPlayerGetsOneAccountAndCanPlayWithoutTheOptionalRequests(string fault)
    {
        using var game = GameDriver.Sample().Expect("AssetBundleError", "ImageUrlError");
        game.Break([.. NeededByNewPlayers, .. Optional], fault);
        game.Launch().WithShortTimeouts();

        // A bundle and a picture that never arrive are waited for.
        game.WaitUntil(() => game.IsShown("privacy_screen(Clone)"), seconds: 180);
        game.PlayThroughStartUp(until: () => game.IsShown(FaultSteps.RetryButton));
        game.Backend.Mend(Call.CreateUser);
        game.Tap(FaultSteps.RetryButton);
        game.PlayThroughStartUp(until: () => game.Backend.RequestsTo(Call.CreateProfile).Count > 0);
        game.WaitOutRequests();
        game.Backend.Mend(Call.CreateProfile);
        // What follows a failed CreateProfile depends on the fault: a crash asks for another name,
        // a truncated or mistyped reply needs no answer, and the others offer a retry.
        if (fault is "crash")
        {
            // Any error status may mean that the name is taken.
            game.EnterName("Osa");
        }
        else if (fault is not ("truncated" or "mistyped"))
        {
            game.Tap(FaultSteps.RetryButton);
        }

        game.PlayThroughStartUp();
        game.Wait(1);
        game.TapAndWait("Button0");
        game.TapAndWait("answer01");

        // Single also proves that repeating CreateUser made no second account.
        Assert.Equal(game.Profile.name, Assert.Single(game.Backend.Players).Profile?.Name);
        // An optional request that was not sent would have tested nothing.
        Assert.All(Optional, call => Assert.NotEmpty(game.Backend.RequestsTo(call)));
        Assert.Equal("¿Qué te interesa?", game.TextOf("question"));
        game.AssertNoSecretWasWritten();
    }
}
