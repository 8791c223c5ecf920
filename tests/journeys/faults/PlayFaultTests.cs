/*
 * Breaks the endpoints used in play one at a time within a single running game, and checks that
 * score and tickets survive. StartWithProgress prepares a player who has something to lose, and
 * RunWhileBroken takes one errand through break, run, mend and tidy up. The errands share that
 * game, so each has to leave its endpoint mended and its screens closed for the next. The second
 * test holds the errands and the start-up lists against the Call enum, so a new endpoint fails it
 * until it is listed.
 */
using System.Text.Json;
using Tests.Backend;

namespace Tests.Journeys.Faults;

public sealed class PlayFaultTests
{
    [Theory]
    [MemberData(nameof(FaultSteps.Faults), MemberType = typeof(FaultSteps))]
    public void EachEndpointInTurnGoesWrongAndTheGameGoesOnWithNothingLost(string fault)
    {
        using var game = StartWithProgress();

        foreach (var errand in Errand.All)
        {
            try
            {
                RunWhileBroken(game, errand, fault);
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"While {errand.Call} was broken.", error);
            }
        }

        game.AssertNoSecretWasWritten();
        using var again = game.Restart().Start();
        again.AssertProgressMatchesTheBackEnd();
    }

    [Fact]
    public void NoEndpointIsLeftUntried()
    {
        Call[] tried =
        [
            .. StartUpFaultTests.Needed,
            .. StartUpFaultTests.NeededByNewPlayers,
            .. StartUpFaultTests.Optional,
            .. Errand.All.Select(errand => errand.Call),
        ];

        // The game never sends free objects.
        Assert.Equal([Call.SendObject], Enum.GetValues<Call>().Except(tried));
    }

    private static GameDriver StartWithProgress()
    {
        var game = GameDriver.Sample().Expect("Serving a stale");
        game.Settings.Set("FolderConfig.use_folder", true);
        game.Experience.Config["personalDataConfig"]!["askPhone"] = true;
        game.DataFolder.WriteText("ShownInformation.dat", Json.Write(new InformationTextsProgress(["pirata"])));
        (game.Account.Score, game.Account.Ticket, game.Account.CollectedItems) = (600, 2, 30);
        new MarkerFile("CaptureTutorialShown.txt").Set();
        game.Account.GiftsReceived.Add(new("gaseosa"));
        game.Account.ObjectivesCompleted.AddRange([new("azulejo", "check_in"), new("horno", "check_in")]);
        // The timeouts are shortened only after the start, so start-up itself runs with the usual
        // ones.
        return game.Start().WithShortTimeouts();
    }

    private static void RunWhileBroken(GameDriver game, Errand errand, string fault)
    {
        var (score, tickets) = (game.Profile.score, game.Profile.ticket);
        var asked = game.Backend.RequestsTo(errand.Call).Count;
        game.Break([errand.Call], fault);

        errand.Run(game);
        // Requests under way have to end before Mend, or they could still be answered properly.
        game.WaitOutRequests();

        Assert.NotEqual(asked, game.Backend.RequestsTo(errand.Call).Count);
        Assert.Equal(errand.ShowsError(fault), game.IsShown(ProfileSteps.ErrorButton));
        // Mended before the error is tapped, so whatever the tap sets off meets a working
        // endpoint.
        game.Backend.Mend(errand.Call);
        if (errand.ShowsError(fault))
        {
            game.Tap(ProfileSteps.ErrorButton);
        }

        // A reply that cannot be read may fail a request that nobody waits for.
        Assert.All(game.TakeFaults(), error => Assert.True(error is JsonException or FormatException, $"{error}"));
        game.DismissRewards();
        game.BackOut();
        // Progress may lag behind the back end but not fall or run ahead: from 600, with 650 on
        // the account, 600 to 650 passes, while 590 and 660 fail.
        Assert.InRange(game.Profile.score, score, game.Account.Score);
        Assert.InRange(game.Profile.ticket, tickets, game.Account.Ticket);
    }
}
