/*
 * Plays the built-in demo as one long visit, from signing up to quitting, with the steps inherited
 * from Journey and a single game shared by all of them. The order matters: score, prize and popups
 * read build up from step to step, and each part must leave the game at a view from which the next
 * can start.
 */
namespace Tests.Journeys;

public sealed class DemoJourney() : Journey("demo", GameDriver.Demo())
{
    private const string Owl = "Farol de la Peña del Búho";
    private const string Palace = "Palacio del Reloj";

    [Fact]
    public void ANewPlayerLearnsTheGameWinsAPrizeLooksAroundAndLeaves()
    {
        Launch();
        SignUp("Marina", character: "B");
        Practise();
        PickUpCoins();
        Look("first coins");

        Visit(Owl);
        AnswerTrivia("Las Faroladas");
        TakeSelfie();
        PickSticker();
        AssertCompleted(Owl);
        Leave();

        WalkTo(Palace);
        GatherCoins(10, around: Palace);
        Visit(Palace);
        LookAroundThePanorama();
        PlayThrowGame();
        Capture();
        Leave();
        // The sum of all that was earned so far, so a step added or dropped above changes it;
        // BrowseTheProfile looks for the same number.
        Assert.Equal(600, Game.Profile.score);
        // All three must have been read, but others may have been too.
        Assert.Superset(new HashSet<string> { "level_up", "popup_gift", "trophy_accomplished" }, PopupsRead);

        ValidateThePrize();
        FindAMissionOnTheMap();
        BrowseTheProfile();
        BrowseTheAgenda();
        Quit();
    }

    private void ValidateThePrize()
    {
        Open("GiftsButton", "prizes");
        // Assert.Single also proves that the visit has earned one prize and no more.
        Game.Tap(Assert.Single(Game.Rows("gifts_content")));
        Read("prize", "show_ticket/Button_share");
        Read("validation", "confirm/Button_share");
        Read("validated", "validate/Button");
        Look("prize used");
        // Reads the profile itself, so that the prize is known to be used and not merely shown as
        // such.
        Assert.Equal(nameof(PrizeStatus.used), Assert.Single(Game.Profile.giftsReceived).status);
        Game.TapAndWait("gifts_dialog(Clone)/top_bar/Button");
    }

    private void FindAMissionOnTheMap()
    {
        // Kept for the end of this method, where the camera must be back within one unit of it
        // after all the moving about on the map.
        var view = Camera.Main!.Node.Position;
        Game.OpenMap();
        Look("map");
        Game.Tap(TestHost.ScreenPointOf(Game.Find("mission_group(Clone)")));
        Look("group opened");
        Game.Tap("Button_position");
        Game.Wait(2);
        Look("map centred");
        Game.Drag(new Vector2(500, 500), new Vector2(300, 700));
        Game.Wheel(Screen.Size / 2, notches: 2);
        Look("map moved");

        Open("mission_filter_button(Clone)", "filters");
        Game.Tap("searcher");
        Game.Type("burbu");
        Look("search");
        Game.Tap(Game.Find("mission_filter_list_item(Clone)"));
        Game.Wait(2);
        Look("found on the map");
        Open(Card, "mission from afar");
        // The text asks the player to come closer to unlock the objectives, as this mission was
        // opened from the map without walking there.
        Assert.True(Game.Shows("Acércate para desbloquear los objetivos"));
        WatchTheVideo();
        Leave();
        Open("MapButton", "back in the world");
        Assert.True(Vector3.Distance(view, Camera.Main.Node.Position) < 1, "The map has moved the 3D view.");
    }

    private void BrowseTheProfile()
    {
        Game.OpenWheel();
        Look("profile");
        Assert.True(Game.Shows("Marina") && Game.Shows("600"));
        foreach (var section in new[] { "Missions", "Ranking", "Stickers", "Trophies", "RateRanking" })
        {
            Open($"Button{section}", $"profile {section}");
            // While a section is open, the wheel's own close button must be out of reach; going
            // back then uncovers the wheel for the next section.
            Assert.False(TestHost.CanTap(Game.Find("CloseButton")));
            Game.Back();
        }

        Open("OptionsButton", "options");
        Game.TapAndWait("options_dialog(Clone)/top_bar/Button");
        Game.TapAndWait("CloseButton");
    }

    private void BrowseTheAgenda()
    {
        Open("AgendaButton", "agenda");
        // Some events may be listed but out of reach, so the first that can be tapped is taken.
        Game.Tap(AllShown("Event").First(TestHost.CanTap));
        Game.Find("event_dialog(Clone)");
        Look("event");
        // Closes only the event; the header's button then leaves the agenda, so that Quit starts
        // from the main view.
        Game.Back();
        Game.TapAndWait("header/backButton");
    }
}
