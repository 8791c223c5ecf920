/*
 * Plays a venue with two floors, where the plus and minus keys move the player between them. Each
 * floor's stands are visited while its world is shown, and the final score is read from the back
 * end's account.
 */
namespace Tests.Journeys;

public sealed class VenueJourney() : Journey("venue", GameDriver.Sample("venue"))
{
    [Fact]
    public void BeaconsFollowAPlayerToStandsOnBothFloors()
    {
        Launch();
        SignUp("Bruno");
        ReadPopups();
        WaitForContactForm();
        Game.TapAndWait($"{ContactForm}/button_close");
        Practise();

        Visit("entrada");
        Leave();
        Visit("clasicos");
        TakeSelfie();
        AssertCompleted("clasicos");
        Leave();
        LookAtThePlan("ground floor plan");

        TakeTheStairs(Key.Plus, to: 1);
        // The marker of a stand on the floor just left must be switched off.
        Assert.False(Game.Marker("clasicos").Active);
        Visit("cafeteria");
        PickSticker();
        AssertCompleted("cafeteria");
        Leave();
        LookAtThePlan("first floor plan");

        TakeTheStairs(Key.Minus, to: 0);
        Visit("circuito");
        Leave();
        Assert.Equal(600, Game.Account.Score);
        Quit();
    }

    private void TakeTheStairs(Key key, int to)
    {
        Game.PressKey(key);
        // Visits need the markers of the new floor, so its world has to be shown first.
        Game.WaitUntil(() => Game.IsShown($"worldprefab_{to}(Clone)"));
        Look($"floor {to}");
    }

    private void LookAtThePlan(string caption)
    {
        Game.OpenMap();
        Look(caption);
        Game.TapAndWait("MapButton");
    }
}
