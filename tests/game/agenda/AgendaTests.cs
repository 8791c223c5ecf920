/*
 * Plays through the agenda of a running game: its month and day views, the list of events, the
 * event's dialog and the list a mission opens. OpenAgenda writes the view and the events into the
 * experience's configuration, starts the game and opens the agenda, so a test that needs another
 * date sets the clock before it. The tests then tap and swipe, and read the outcome through Rows,
 * Pages, Words and MarkOf. The mission's list is the exception: that test starts the game itself
 * and uses the events the experience already has.
 */
using System.Text.Json.Nodes;
using Tests.GameLayer.Missions;

namespace Tests.GameLayer.Agendas;

// The test clock stands at noon on Friday, 14 May 2027, and the town's night ends after four.
public sealed class AgendaTests : TownTest
{
    private const string EventDialog = "event_dialog(Clone)";

    /// <summary>
    /// Looked up anew on each use, so it follows swipes and taps. Hidden children and those without
    /// an "Event" part are left out.
    /// </summary>
    private List<SceneNode> Rows =>
        [.. Game.Find("dayScroll/day_content").Children.Where(row => row.Active && row.Find("Event") is not null)];

    /// <summary>
    /// The day view uses the same scroll, so these are months or days depending on the view.
    /// </summary>
    private IReadOnlyList<SceneNode> Pages => Game.Find("monthScroll/Content").Children;

    [Fact]
    public void TheMonthViewOpensOnTodayMarksItsEventsAndSwipesToAnEmptyMonth()
    {
        OpenAgenda("Month", ("2027-05-14 18:00", "2027-05-14 21:05"), ("2027-05-31 09:05", "2027-05-31 10:00"),
            ("2027-07-02 10:00", "2027-07-02 11:00"));

        Assert.Equal("Mayo 2027", Game.TextOf("header/title"));
        // 14 May is the Friday of the third week, 31 May the Monday of the sixth and 1 May the
        // Saturday of the first. The rombo marks a day with events, the ending "_alpha" marks
        // today, and a day with neither has no sprite.
        Assert.Equal(("shape_base_rombo_alpha", "shape_base_rombo", null), (MarkOf(3, 5), MarkOf(6, 1), MarkOf(1, 6)));
        Assert.Equal(["18:00 - 21:05", "9:05 - 10:00"], Rows.Select(row => Words(row, "Event/time")));

        Game.Drag("monthScroll", new Vector2(-300, 0), seconds: 0.15);
        Game.Wait(1);
        // June has no events but still gets a page, because it lies between May and the event in
        // July.
        Assert.Equal(("Junio 2027", "Sin eventos"), (Game.TextOf("header/title"), Game.TextOf("NoEvents(Clone)/text")));

        Game.Tap("header/today");
        Game.Wait(1);
        Assert.Equal(2, Rows.Count);
    }

    [Fact]
    public void TheSmallHoursOfNewYearAreListedUnderOneHeaderOnTheLastPageOfTheOldYear()
    {
        Game.Clock.Now = new DateTimeOffset(2027, 12, 20, 12, 0, 0, TimeSpan.Zero);
        OpenAgenda("Month", ("2028-01-01 00:30", "2028-01-01 01:00"), ("2028-01-01 02:00", "2028-01-01 03:00"));

        Assert.Equal("Diciembre 2027", Game.TextOf("header/title"));
        // Both events start before the night is over and so count as Friday the 31st. The second
        // row has no header of its own, which Words reports as null.
        Assert.Equal(["Viernes 31 - Diciembre - 2027", null], Rows.Select(row => Words(row, "DaySeparation/Text")));
    }

    [Fact]
    public void TappingADayBringsItsEventsIntoViewAndADayAfterTheLastLeavesNoCover()
    {
        var dates = Enumerable.Range(1, 28).Select(day => $"2027-05-{day:00}");
        OpenAgenda("Month", [.. dates.Select(date => ($"{date} 10:00", $"{date} 11:00"))]);

        var cover = Game.Find("AgendaDialog(Clone)").Find("loading_events(Clone)")!;

        // The first cell is Tuesday 4 May, the second Monday 31 May, which comes after the last
        // event on the 28th. The second tap has nothing to scroll to, so the row of the 4th must
        // still be in view and the cover must go away all the same.
        foreach (var cell in new[] { "week_2/day_2", "week_6/day_1" })
        {
            Game.Tap(cell);
            Assert.Equal(Game.Find("dayScroll").Rect!.ScreenBounds, cover.Rect!.ScreenBounds);
            Game.Wait(1);

            var fourth = Rows.Single(row => Words(row, "DaySeparation/Text") == "Martes 4 - Mayo - 2027");
            Assert.True(TestHost.CanTap(fourth.Find("Event")!));
            Assert.False(Game.IsShown("loading_events(Clone)"));
        }
    }

    /// <summary>
    /// January to March makes three months, with the empty February counted. In the day view the
    /// time of day matters too: 47 hours from the first event to the last give 3 pages, 49 hours
    /// give 4. The events are over by the test's date, so the last page is the one shown.
    /// </summary>
    [Theory]
    [InlineData("Month", "2027-01-31 10:00", "2027-03-01 09:00", 3)]
    [InlineData("Day", "2027-03-05 10:00", "2027-03-07 09:00", 3)]
    [InlineData("Day", "2027-03-05 10:00", "2027-03-07 11:00", 4)]
    public void PagesSpanTheEventsAndAnAgendaThatIsOverOpensOnItsLast(string view, string first, string last, int pages)
    {
        OpenAgenda(view, (first, first), (last, last));

        Assert.Equal((pages, pages - 1), (Pages.Count, Game.Find("monthScroll").Require<PagedView>().CurrentPage));
    }

    [Fact]
    public void TodaysMarkHasMovedWhenTheAgendaIsOpenedOnALaterDay()
    {
        OpenAgenda("Month", ("2027-05-14 18:00", "2027-05-14 21:00"));
        Game.TapAndWait("header/backButton");

        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.TapAndWait("AgendaButton");

        // The 14th keeps its event mark but loses today's, and the 15th, without events, gets the
        // circle.
        Assert.Equal(("shape_base_rombo", "shape_base_circle_alpha"), (MarkOf(3, 5), MarkOf(3, 6)));
    }

    [Fact]
    public void AnEventLeadsToItsMissionOnTheMap()
    {
        OpenAgenda("Month", ("2027-05-14 18:00", "2027-05-14 21:00"));
        Game.Tap(Rows[0].Find("Event")!);
        Game.Wait(1);

        Game.Tap($"{EventDialog}/map_UI_widget");
        Game.Wait(2);

        Assert.False(Game.IsShown(EventDialog) || Game.IsShown("monthScroll"));
        Assert.True(Game.Pin("palacio").IsSelected());
    }

    [Fact]
    public void AnEventCannotBeSharedBeforeItsPictureHasComeAndClosingItCancelsTheDownload()
    {
        OpenAgenda("Day", ("2027-05-14 18:00", "2027-05-14 21:00"));
        // Changed after the agenda has opened but before the tap, because the dialog reads the
        // address when it opens.
        Game.Config.agenda.events[0].imageUrl = "https://pictures.example/slow.png";
        Game.Web.Stall("slow.png");
        Game.Tap(Rows[0].Find("Event")!);
        Game.Wait(1);
        Assert.Equal((1, false), (Game.Web.Pending.Count, Game.IsShown("share_button")));

        Game.Back();

        Assert.Equal((0, false), (Game.Web.Pending.Count, Game.IsShown(EventDialog)));
    }

    [Fact]
    public void TheDayViewListsByCalendarDateAndAPeriodShowsBothItsEnds()
    {
        OpenAgenda("Day", ("2027-05-13 10:00", "2027-05-13 11:00"), ("2027-05-14 22:00", "2027-05-17 02:30"),
            ("2027-05-14 01:00", "2027-05-14 02:00"), ("2027-05-15 10:00", "2027-05-15 11:00"));
        // The event at 1:00 on the 14th is listed under the 14th, not under the night before as in
        // the month view. The one that runs to the 17th is announced as starting, and those of the
        // 13th and 15th are on other pages.
        Assert.Equal(["Evento 2", "Empieza: Evento 1"], Rows.Select(row => Words(row, "Event/name")));

        Game.Tap(Rows[1].Find("Event")!);
        Game.Wait(1);

        Assert.Equal("Inicio: 14/5/2027 - 22:00\nFin: Madrugada del 17/5/2027 - 2:30", Game.TextOf("date/title"));
        // The title already gives both times, so the separate hour stays hidden.
        Assert.False(Game.IsShown("top_container/hour"));
    }

    [Fact]
    public void AnEventIsSharedAsOneSquareCardAndOnlyASafeLinkIsOpened()
    {
        OpenAgenda("Day", ("2027-05-14 18:00", "2027-05-14 21:00"));
        Game.Config.agenda.events[0].website = new Website { url = "file:///etc/passwd" };
        // Keeps the first share going while the second tap arrives, which must not start another.
        Game.ShareSheet.StaysOpen = true;
        Game.Tap(Rows[0].Find("Event")!);
        Game.Wait(1);

        Game.Tap("bottom_container/website");
        // The point is taken once, so both taps land on the same spot whatever the first one
        // changes on the screen.
        var share = TestHost.ScreenPointOf(Game.Find("share_button"));
        Game.Tap(share);
        Game.Tap(share);
        Game.Wait(1);
        Assert.Equal(new Vector2(720), Assert.Single(Game.ShareSheet.Shared).Image?.Size);
        Assert.Empty(Game.Links.Opened);

        Game.Back();
        Game.ShareSheet.Close();
        Game.Wait(1);
        Assert.False(Game.IsShown(EventDialog));
    }

    [Fact]
    public void AMissionListsItsOwnEventsAndTheBackKeyReturnsStepByStep()
    {
        Game.Start();
        Open("palacio");

        TapInDialog("mission_UI_event_notification");
        Game.Wait(1);
        Assert.Equal(
            ["Pregón de las fiestas", "Visita guiada a la torre"], Rows.Select(row => Words(row, "Event/name")));
        Game.Tap(Rows[1].Find("Event")!);
        Game.Wait(1);
        Game.Back();
        // The first step back closes the event and the second closes the list. The mission's
        // dialog stays open, so its notification can be tapped again below.
        Game.Back();

        Assert.False(Game.IsShown("event_list(Clone)"));
        TapInDialog("mission_UI_event_notification");
        Game.Find("event_list(Clone)");
    }

    /// <summary>
    /// Gives null for a label that is missing or hidden, so a test can tell a row without a day
    /// header from one that has it.
    /// </summary>
    private static string? Words(SceneNode row, string path) =>
        row.Find(path) is { ActiveInHierarchy: true } label ? label.Require<Text>().Content : null;

    /// <summary>
    /// Looks at the first page, with weeks and days counted from 1 and Monday as day 1. Null means
    /// that the cell has no sprite.
    /// </summary>
    private string? MarkOf(int week, int day) =>
        Pages[0].Find($"week_{week}/day_{day}")!.Require<Image>().Sprite?.Name;

    private void OpenAgenda(string view, params (string Start, string End)[] times)
    {
        var agenda = Game.Experience.Config["agenda"]!;
        agenda["viewType"] = view;
        // The position in the list becomes both the id and the name, so the second pair of times
        // is "Evento 1". The first event is the highlighted one, and they all belong to the
        // mission "palacio".
        agenda["events"] = JsonNode.Parse(Json.Write(times.Select((time, index) => new AgendaEvent(
            $"{index}", time.Start, time.End, $"Evento {index}", "Con banda.", "Plaza Mayor", "palacio",
            "content:demo/pictures/verbena.svg", highlighted: index == 0, website: null)).ToList()));
        // Starting comes after the configuration is written, so that the game loads these events.
        Game.Start();
        Game.Tap("AgendaButton");
        Game.Wait(1.5);
    }
}
