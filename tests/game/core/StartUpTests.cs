namespace Tests.GameLayer.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("demo")]
    [InlineData("fake")]
    [InlineData("town")]
    [InlineData("venue")]
    public void EveryBackEndReachesPlay(string backEnd)
    {
        using var game = backEnd switch
        {
            "demo" => GameDriver.Demo(),
            "fake" => GameDriver.Fake(),
            _ => GameDriver.Sample(backEnd),
        };

        game.Start();

        Assert.NotEmpty(game.Profile.name);
        Assert.NotEmpty(Ambrivo.model.MissionsList());
        Assert.True(TestHost.CanTap(game.Find("MapButton")));
    }
}
