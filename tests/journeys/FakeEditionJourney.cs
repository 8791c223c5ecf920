/*
 * Plays the built-in fake edition from launch to quit, with the steps of Journey and input sent
 * through Game. The player starts too far from the festival, walks in by holding keys, and
 * completes one mission with a selfie and a sticker.
 */
namespace Tests.Journeys;

public sealed class FakeEditionJourney() : Journey("fake", GameDriver.Fake())
{
    private const string Square = "Plaza del Ancla";
    private const string TooFar = "demasiado lejos";

    [Fact]
    public void APlayerWalksIntoTheFestivalByKeyboardAndCompletesAMission()
    {
        Launch();
        ReadWelcomePages(1, 2, 3, 4);
        Game.WaitUntil(() => Game.IsPlaying);
        ReadPopups();
        Look("outside the festival");
        Assert.True(Game.Shows(TooFar));
        WaitForContactForm();
        Game.SubmitContactForm("telmo@correo.example", phone: "600123123");
        Practise();

        Game.HoldKey(Key.S, seconds: 6);
        Game.HoldKey(Key.Down, seconds: 6);
        Look("inside the festival");
        // The same text was on screen before the walk, so its absence shows that the keys moved
        // the player.
        Assert.False(Game.Shows(TooFar));

        Visit(Square);
        TakeSelfie();
        PickSticker();
        AssertCompleted(Square);
        Leave();
        Game.OpenMap();
        Look("map");
        Quit();
    }
}
