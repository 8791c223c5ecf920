namespace Tests.Journeys;

public sealed class FakeEditionJourney() : Journey("fake", GameDriver.Fake())
{
    private const string Church = "Iglesia de las Mareas";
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

        Game.HoldKey(Key.S, seconds: 6);
        Game.HoldKey(Key.Down, seconds: 6);
        Look("inside the festival");
        Practise();

        Visit(Church);
        TakeSelfie();
        PickSticker();
        AssertCompleted(Church);
        Leave();
        Game.OpenMap();
        Look("map");
        Quit();
    }
}
