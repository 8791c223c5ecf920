/*
 * Checks which period of the day the local clock yields and that the scenery follows it. The
 * second test keeps one DayNightDecorator running while LookAt sets the time, waits and reads the
 * fog, clouds and stars, so the changes come from the clock and not from building the decorator
 * anew.
 */
using static Game.World.DayNightDecorator;

namespace Tests.GameLayer.World;

public sealed class DayNightTests : WorldFixture
{
    /// <summary>
    /// Pins the edges: 07:00 is still night, 07:30 is already day, and 19:00 is not yet sunset.
    /// </summary>
    [Theory]
    [InlineData("07:00", TimeOfDay.Night)]
    [InlineData("07:15", TimeOfDay.Dawn)]
    [InlineData("07:30", TimeOfDay.Day)]
    [InlineData("19:00", TimeOfDay.Day)]
    [InlineData("19:30", TimeOfDay.Sunset)]
    [InlineData("23:59", TimeOfDay.Night)]
    [InlineData("03:00", TimeOfDay.Night)]
    public void ThePeriodFollowsTheLocalClock(string time, TimeOfDay period)
    {
        SetLocalTime(time);

        Assert.Equal(period, GetCurrentTimeOfDay());
    }

    [Fact]
    public void FogCloudsAndStarsChangeWithinAMinuteOfTheClock()
    {
        var looks = PrefabFactory.InstantiateGO("world/daylight");
        var fog = looks.RequireComponent<FogConfigurator>();
        var colors = looks.RequireComponent<DayNightColorConfigurator>();
        _ = new DayNightDecorator(World, fog, colors);

        Assert.Equal((fog.dayFogColor, colors.dayColor, 0), LookAt("12:00"));
        Assert.Equal((fog.nightFogColor, colors.nightColor, 1), LookAt("20:00"));
        // Dawn borrows the sunset colours and shows no stars.
        Assert.Equal((fog.sunsetFogColor, colors.sunsetColor, 0), LookAt("07:10"));
    }

    private (Color Fog, Color Clouds, float Stars) LookAt(string time)
    {
        SetLocalTime(time);
        // Just over a minute, so that the decorator has noticed the new time before the looks are
        // read.
        Host.Wait(62);
        var clouds = World.Child<MeshRenderer>("Avatar/Clouds").Material;
        return (Orbit.Node.Require<Fog>().Color, clouds.Color, Orbit.Node.Require<Sky>().Stars);
    }
}
