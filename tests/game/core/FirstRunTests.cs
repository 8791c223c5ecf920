/*
 * Plays the start of the game from the sponsors' logos to the first moment of play, for a new
 * player and for a returning one. A new player accepts the policy, which creates the user on the
 * backend, and then picks a character and a name. The failure tests break a call before launch,
 * look for the retry popup, then mend the call and tap retry.
 */
using Tests.Backend;

namespace Tests.GameLayer.Core;

public sealed class FirstRunTests
{
    private const string AcceptPolicy = "step1/Button_confirm";
    private const string Retry = "popup_error_with_continue(Clone)/base/Button";

    [Fact]
    public void ANewPlayerConsentsChoosesACharacterAndANameAndIsNotAskedAgain()
    {
        using var game = GameDriver.Sample().Launch();

        game.Find("sponsors/Image");
        Assert.False(game.IsShown(AcceptPolicy));
        // Find waits for the button to appear, which was not there while the sponsors were
        // showing.
        game.Find(AcceptPolicy);
        // The back key must not pass for consent, so no user may have been requested yet.
        game.Back();
        Assert.Empty(game.Backend.RequestsTo(Call.CreateUser));
        game.Tap(AcceptPolicy);

        ReadAndTap(game, "welcome_dialog_01(Clone)/Button");
        Assert.Contains("[\"LEGAL_TERMS\"]", Assert.Single(game.Backend.RequestsTo(Call.CreateUser)).Body);
        ReadAndTap(game, "step02/SelectionCharacterB");
        // Two letters are refused with an error message; the three of the next name are accepted.
        game.EnterName("Yo");
        game.Find("step03/error_message");
        game.EnterName("Osa");
        game.Tap("step03/Button");
        ReadAndTap(game, "welcome_dialog_02(Clone)/Button");
        ReadAndTap(game, "welcome_dialog_03(Clone)/Button");
        ReadAndTap(game, "welcome_dialog_04(Clone)/Button");
        game.WaitUntil(() => game.IsPlaying);
        Assert.Equal(("Osa", "FEMALE"), (game.Account.Name, game.Account.Gender));
        Assert.True(game.IsShown("Avatar/character/character02(Clone)"));

        using var again = game.Restart().Launch();
        // Nothing is tapped in this run, so reaching play shows that no question came up again.
        again.WaitUntil(() => again.IsPlaying);
        Assert.Equal("Osa", again.Profile.name);
    }

    /// <summary>
    /// When the reply is lost, the backend has already made the user, and the retry must not make a
    /// second one. The single player checked at the end covers both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedUserCreationIsRetriedWithoutAskingForConsentAgain(bool theUserWasMade)
    {
        using var game = GameDriver.Sample();
        game.Backend.Break(Call.CreateUser, theUserWasMade ? Fault.LoseReply : Fault.Status(500));
        game.Launch();
        game.Tap(AcceptPolicy);
        game.Find(Retry);

        game.Backend.Mend(Call.CreateUser);
        game.Tap(Retry);

        // Reached without tapping the policy again.
        game.Find("welcome_dialog_01(Clone)/Button");
        Assert.Single(game.Backend.Players);
    }

    [Fact]
    public void AFailedLoginWaitsForTheSponsorsAndComesBackUntilItSucceeds()
    {
        using var game = GameDriver.Sample();
        game.Backend.Break(Call.Login, Fault.Crash);
        game.LaunchAsReturningPlayer();

        game.Find(Retry);
        Assert.Contains("Logos shown", game.Log.Lines);
        Assert.Equal("/login failed: status 500", Assert.Single(game.Log.Warnings));
        // The device id must stay out of the log, even when the login fails.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(game.Device.Id));
        game.Tap(Retry);
        // The call is still broken, so the popup has to return after a failed retry.
        game.Find(Retry);

        game.Backend.Mend(Call.Login);
        game.Tap(Retry);
        game.WaitUntil(() => game.IsPlaying);
    }

    // A page takes no taps until it has moved in.
    private static void ReadAndTap(GameDriver game, string path)
    {
        game.Find(path);
        game.Wait(1);
        game.Tap(path);
    }
}
