using System.Text.Json.Nodes;
using Tests.Host;

namespace Tests.GameLayer.Missions;

// The test clock stands at noon on Friday, 14 May 2027, and the town's night ends after four.
public sealed class AgendaTests : TownTest
{
    private const string EventDialog = "event_dialog(Clone)";

    private List<SceneNode> Rows => [.. Game.Find("dayScroll/day_content").Children.Where(row => row.Active && row.Find("Event") is not null)];

    [Fact]
    public void The_month_view_opens_on_today_marks_its_events_and_swipes_to_an_empty_month()
    {
        OpenAgenda("Month", ("2027-05-14 18:00", "2027-05-14 21:05"), ("2027-05-31 09:05", "2027-05-31 10:00"),
            ("2027-07-02 10:00", "2027-07-02 11:00"));

        Assert.Equal("Mayo 2027", Game.TextOf("header/title"));
        Assert.Equal(["shape_base_rombo_alpha", "shape_base_rombo", null], new[] { (3, 5), (6, 1), (1, 6) }.Select(MarkOf));
        Assert.Equal(["18:00 - 21:05", "9:05 - 10:00"], Rows.Select(row => Words(row, "Event/time")));

        Game.Drag("monthScroll", new Vector2(-300, 0), seconds: 0.15);
        Game.Wait(1);
        Assert.Equal(("Junio 2027", "Sin eventos"), (Game.TextOf("header/title"), Game.TextOf("NoEvents(Clone)/text")));

        Game.Tap("header/today");
        Game.Wait(1);
        Assert.Equal(2, Rows.Count);
    }

    [Fact]
    public void The_small_hours_of_new_year_are_listed_under_one_header_on_the_last_page_of_the_old_year()
    {
        Game.Clock.Now = new DateTimeOffset(2027, 12, 20, 12, 0, 0, TimeSpan.Zero);
        OpenAgenda("Month", ("2028-01-01 00:30", "2028-01-01 01:00"), ("2028-01-01 02:00", "2028-01-01 03:00"));

        Assert.Equal("Diciembre 2027", Game.TextOf("header/title"));
        Assert.Equal(["Viernes 31 - Diciembre - 2027", null], Rows.Select(row => Words(row, "DaySeparation/Text")));
    }

    [Fact]
    public void Tapping_a_day_brings_its_events_into_view_and_a_day_after_the_last_leaves_no_cover()
    {
        OpenAgenda("Month", [.. Enumerable.Range(1, 28).Select(day => ($"2027-05-{day:00} 10:00", $"2027-05-{day:00} 11:00"))]);

        Game.Tap("week_2/day_2");
        Game.Wait(1);
        Game.Tap("week_6/day_1");
        Game.Wait(1);

        Assert.True(TestHost.CanTap(Rows.Single(row => Words(row, "DaySeparation/Text")!.StartsWith("Martes 4 ")).Find("Event")!));
        Assert.False(Game.IsShown("loading_events(Clone)"));
    }

    [Fact]
    public void The_day_view_lists_by_calendar_date_and_a_period_shows_both_its_ends()
    {
        OpenAgenda("Day", ("2027-05-13 10:00", "2027-05-13 11:00"), ("2027-05-14 22:00", "2027-05-17 02:30"),
            ("2027-05-14 01:00", "2027-05-14 02:00"), ("2027-05-15 10:00", "2027-05-15 11:00"));
        Assert.Equal(["Evento 2", "Empieza: Evento 1"], Rows.Select(row => Words(row, "Event/name")));

        Game.Tap(Rows[1].Find("Event")!);
        Game.Wait(1);

        Assert.Equal("Inicio: 14/5/2027 - 22:00\nFin: Madrugada del 17/5/2027 - 2:30", Game.TextOf("date/title"));
        Assert.False(Game.IsShown("top_container/hour"));
    }

    [Fact]
    public void An_event_is_shared_as_one_square_card_and_only_a_safe_link_is_opened()
    {
        OpenAgenda("Day", ("2027-05-14 18:00", "2027-05-14 21:00"));
        Game.Config.agenda.events[0].website = new Website { url = "file:///etc/passwd" };
        Game.ShareSheet.StaysOpen = true;
        Game.Tap(Rows[0].Find("Event")!);
        Game.Wait(1);

        Game.Tap("bottom_container/website");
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
    public void A_mission_lists_its_own_events_and_the_back_key_returns_step_by_step()
    {
        Game.Start();
        Open("palacio");

        TapInDialog("mission_UI_event_notification");
        Game.Wait(1);
        Assert.Equal(["Pregón de las fiestas", "Visita guiada a la torre"], Rows.Select(row => Words(row, "Event/name")));
        Game.Tap(Rows[1].Find("Event")!);
        Game.Wait(1);
        Game.Back();
        Game.Back();

        Assert.False(Game.IsShown("event_list(Clone)"));
        TapInDialog("mission_UI_event_notification");
        Game.Find("event_list(Clone)");
    }

    private static string? Words(SceneNode row, string path) =>
        row.Find(path) is { ActiveInHierarchy: true } label ? label.Require<Text>().Content : null;

    private string? MarkOf((int Week, int Day) cell) =>
        Game.Find("monthScroll/Content").Children[0].Find($"week_{cell.Week}/day_{cell.Day}")!.Require<Image>().Sprite?.Name;

    private void OpenAgenda(string view, params (string Start, string End)[] times)
    {
        var agenda = Game.Experience.Config["agenda"]!;
        agenda["viewType"] = view;
        agenda["events"] = JsonNode.Parse(Json.Write(times.Select((time, index) => new AgendaEvent(
            $"{index}", time.Start, time.End, $"Evento {index}", "Con banda.", "Plaza Mayor", "palacio",
            "content:demo/pictures/verbena.svg", highlighted: index == 0, website: null)).ToList()));
        Game.Start();
        Game.Tap("AgendaButton");
        Game.Wait(1.5);
    }
}
