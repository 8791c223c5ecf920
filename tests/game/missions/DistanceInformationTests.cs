/*
 * Checks the icon and travel time chosen for a distance, on and just past each limit.
 */
namespace Tests.GameLayer.Missions;

public sealed class DistanceInformationTests : ModelFixture
{
    [Theory]
    [InlineData(0, "walk_icon", "0min")]
    [InlineData(6, "walk_icon", "1h 15min")]
    [InlineData(9.6, "walk_icon", "2h 0min")]
    [InlineData(9.7, "car_icon", "8min")]
    [InlineData(2000, "car_icon", "25h 0min")]
    [InlineData(2001, "ricochet_icon", "Muy lejos")]
    public void TheWayAndTheTimeFollowTheDistance(double kilometres, string icon, string time)
    {
        Config.texts = DemoAppTexts.Texts;
        // Walking 9.6 km at 4.8 km/h takes exactly 120 minutes and still counts as a walk. By car
        // at 80 km/h, 9.7 km takes 7.3 minutes, rounded up to 8, and 2000 km takes exactly the
        // 1500 allowed.
        Config.missionDistanceConfig = new MissionDistanceConfig(4.8f, 120, 80, limitToUseRicochetM: 1500);
        var block = new AccesibleUI(Host.Show("kit/walk_distance"));

        _ = new DistanceInformationDecorator(block, kilometres);

        string[] shown = icon == "ricochet_icon" ? [icon, "time"] : [icon, "time", "distance"];
        Assert.Equal(shown, block.Children().Where(child => child.activeSelf).Select(child => child.name));
        Assert.Equal(time, block.Child<Text>("time").Content);
    }
}
