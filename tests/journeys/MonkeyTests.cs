/*
 * Plays 400 random actions from seed 1 on each of four back ends, and prints the whole report if a
 * run fails.
 */
namespace Tests.Journeys;

public sealed class MonkeyTests
{
    private const int Actions = 400;

    [Theory]
    [InlineData(MonkeyBackEnd.Demo)]
    [InlineData(MonkeyBackEnd.Fake)]
    [InlineData(MonkeyBackEnd.Town)]
    [InlineData(MonkeyBackEnd.Venue)]
    public void RandomPlayRaisesNoErrorAndAlwaysLeavesAWayBack(MonkeyBackEnd backEnd)
    {
        var report = Monkey.Play(backEnd, seed: 1, Actions);

        Assert.True(report.Failure is null, report.ToString());
        // A run that never got as far as a mission's dialog would prove little.
        Assert.Contains("mission_dialog_general", report.Templates);
    }
}
