/*
 * Checks agenda rules directly on the model, without a running game: which day the small hours
 * count for, when an event is split into a start and an end entry, and what becomes of missing or
 * unreadable dates.
 */
namespace Tests.GameLayer.Core;

public sealed class AgendaRulesTests : ModelFixture
{
    public AgendaRulesTests() => Config.agenda.dawnHours = 6;

    /// <summary>
    /// With dawnHours at 6, hour six still counts for the day before: 06:59 on 1 March gives 28
    /// February, 07:00 gives 1 March. The earliest possible DateTime has no day before it and keeps
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01 06:59", 2, 28)]
    [InlineData("2027-03-01 07:00", 3, 1)]
    [InlineData("0001-01-01 00:00", 1, 1)]
    public void TheSmallHoursBelongToTheEveningBefore(string time, int month, int day)
    {
        var date = DateText.ParseLocal(time);

        Assert.Equal((month, day), (Model.GetCompensatedMonth(date), Model.GetCompensatedDay(date)));
    }

    /// <summary>
    /// Fourteen hours overnight stay one entry, sixteen become two. The last case ends on the
    /// following day number but a month later, so comparing days alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("2027-05-10 22:00", "2027-05-11 03:00", false)]
    [InlineData("2027-05-10 22:00", "2027-05-11 12:00", false)]
    [InlineData("2027-01-31 23:00", "2027-02-01 02:00", false)]
    [InlineData("2027-05-10 20:00", "2027-05-11 12:00", true)]
    [InlineData("2027-05-10 10:00", "2027-05-12 18:00", true)]
    [InlineData("2027-05-10 22:00", "2027-06-11 03:00", true)]
    public void AnEventLongerThanANightBecomesAPeriod(string start, string end, bool isSplit)
    {
        Model.RewriteEvents([Event("fair", start, end)]);

        AgendaEventType[] expected = isSplit
            ? [AgendaEventType.START_PERIOD, AgendaEventType.END_PERIOD]
            : [AgendaEventType.STANDARD];
        Assert.Equal(expected, Model.GetEvents("palace").Select(entry => entry.eventType));
    }

    [Fact]
    public void AnUndatedEventGetsADateAndAnUnreadableOneIsDropped()
    {
        var events = Model.RewriteEvents(
            [Event("broken", "2027-05-10", "luego"), Event("parade", "0001-01-01T00:00:00.000Z", "")]);

        var parade = Assert.Single(events.DistinctBy(entry => entry.id));
        Assert.Equal("parade", parade.name);
        // The new date lies somewhere around now, so ranges are checked instead of exact values;
        // 479 minutes is just under eight hours.
        Assert.InRange((parade.StartDate - Host.Clock.Now.DateTime).TotalDays, -21, 20);
        Assert.InRange((parade.EndDate - parade.StartDate).TotalMinutes, 10, 479);
        Assert.Contains("'broken'", Assert.Single(Host.Log.Warnings));
    }

    private static AgendaEvent Event(string name, string start, string end) =>
        new() { id = name, name = name, startDate = start, endDate = end, missionId = "palace" };
}
