/*
 * Checks the popups that announce objectives, missions, levels, trophies, stickers and tickets.
 * Accomplish and LevelUp build a popup and return the promise of its end, which the tests use to
 * tell a popup that waits for a tap from one that leaves by itself. Progress is read from the
 * model, so missions, profile and configuration are prepared before a popup is shown. Some popups
 * bring a second one with advice, and the promise then stays pending until that is answered too.
 */
using static Game.Model.ObjectiveType;

namespace Tests.GameLayer.Popups;

public sealed class RewardPopupTests : PopupTest
{
    private const string Progress = "objectives/accomplished";

    /// <summary>
    /// Exists once the player has declined the advice; the tests only read it, and the popup has to
    /// create it.
    /// </summary>
    private static readonly MarkerFile AdviceDeclined = new("TicketsLevelUDialogShown.txt");

    [Fact]
    public void AnObjectiveShowsItsPointsAndWhatIsLeftAndFinallyTheCount()
    {
        var mission = AddMission("palacio", selfie, check_in, trivial);
        // Without a score the selfie's popup must hide its points, as checked at the end.
        mission.missionObjectives[0].score = 0;
        // Sound is switched on so that the popup's clip is recorded as played.
        AudioManager.Enable(true);
        var closings = 0;
        Broadcaster.AddListener(ObjectiveAccomplishedPopup.CLOSED, () => closings++);

        var shown = Accomplish(check_in);
        // The button is not there at first; Tap finds it because it waits for the popup to settle.
        Assert.False(Host.IsShown("objective_accomplished(Clone)/Button"));
        Assert.Equal("+100 puntos", TextOf("xp"));
        // With check_in done, the two remaining objectives are listed as sprites.
        Assert.Contains("""Completa <sprite name="SELFIE"/> <sprite name="TRIVIAL"/> para""", TextOf(Progress));
        // The back key must not close this popup; only its button does.
        Back();
        Assert.True(shown.IsPending);
        Tap("Button");
        Host.Await(shown);
        Assert.Equal((1, true), (closings, Host.Sound.Played.Any(clip => clip.EndsWith("objective_accomplished"))));

        // Completed without a popup, so the selfie is the third of three and the text changes from
        // what is left to the count.
        Complete("palacio", trivial);
        Accomplish(selfie);
        Assert.Equal((false, "3 de 3 objetivos cumplidos"), (Host.IsShown("xp"), TextOf(Progress)));
    }

    [Fact]
    public void TheMissionIsNamedInThePlayersLanguageAsOnItsCard()
    {
        // The mission's name is also the key under which its translation is looked up.
        AddMission("palacio", check_in, selfie).name = "Palacio del Reloj";
        Translations.GameLanguage = "English";
        Translations.translations.texts.Add(new() { text = "Palacio del Reloj", translations = [new("English", "Clock Palace")] });

        Accomplish(check_in);
        Assert.Equal("Clock Palace", TextOf("mission_name"));
        Tap("Button");

        Complete("palacio", selfie);
        new MissionAccomplishedPopup(View("popups/mission_accomplished")).Show("palacio");
        // The first popup is not awaited after its tap, so the full path makes sure that the label
        // read is the mission popup's.
        Assert.Equal("Clock Palace", TextOf("mission_accomplished(Clone)/mission_name"));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void OnlyTheFirstStickerBringsTheAdviceAboutTickets(bool tickets, int stickers, bool advised)
    {
        AddMission("palacio", quiz_dataextraction);
        Config.contestConfig.enabledTicketDelivery = tickets;
        Profile.achievedStickers.AddRange(Enumerable.Repeat(new StickerAchieved("a1"), stickers));

        Accomplish(quiz_dataextraction);

        Assert.Equal(advised, Host.IsShown("win_ticket_advice(Clone)"));
    }

    [Fact]
    public void ANewLevelIsFollowedByTheTicketsAdviceUntilItIsDeclined()
    {
        // The order matters. Accepting leaves no marker, so the advice returns in the second
        // round; closing it there writes the marker, which silences it from then on.
        foreach (var (button, declined) in new[] { ("Button_ok", false), ("Button_close", true) })
        {
            var shown = LevelUp();
            Tap("level_up(Clone)/Button");
            // Looked up before the tap, so that its state can still be checked once it has been
            // closed.
            var advice = Host.Find("popup_tickets_on_levelup(Clone)");
            Assert.True(shown.IsPending);
            Tap(button);
            Host.Await(shown);
            Assert.Equal((declined, true), (AdviceDeclined.Exists, advice.IsDoomed));
        }

        var last = LevelUp();
        Tap("level_up(Clone)/Button");
        // Resolves after the level's own button alone, which proves that no advice followed.
        Host.Await(last);
    }

    [Fact]
    public void ALevelSaysNothingOfTicketsWhereThereAreNone()
    {
        Config.contestConfig.enabledTicketDelivery = false;

        var shown = LevelUp();

        Assert.Equal(("3", false), (TextOf("badge/level"), Host.IsShown("description")));
        Tap("Button");
        Host.Await(shown);
    }

    [Fact]
    public void TrophyProgressRoundsItsFigureDownAndStopsItsBarAtTheTrueShare()
    {
        var trophy = Config.trophies[0];
        // 3 of 8 is 37.5%: the figure is cut to 37%, while the bar is filled to 0.375 of its
        // track.
        Profile.trophiesProgress.Add(new TrophyProgress(trophy.id, 3, 8));

        var shown = new TrophyProgressPopup(View("popups/trophy_progress")).Show(trophy);
        // Long enough for the figure and the bar to reach their values, yet before the popup
        // leaves by itself.
        Host.Wait(2.5);

        Assert.Equal("37%", TextOf("trophy_anim/Text"));
        Assert.Equal(0.375, Host.Find("trophy_bar").Rect!.Width / Host.Find("track").Rect!.Width, 0.02);
        Assert.True(shown.IsPending);
        Host.Await(shown, seconds: 2);
    }

    [Theory]
    [InlineData("trophy_walk_01", 1)]
    [InlineData("no_such_icon", 0)]
    public void ATrophyComesAndGoesByItselfWithOrWithoutAnIcon(string icon, int icons)
    {
        var trophy = Config.trophies[0];
        trophy.imagePrefab = icon;

        var shown = new TrophyAccomplishedPopup(View("popups/trophy_accomplished")).Show(trophy);

        var placeholder = Host.Find("trophy_icon_placeholder");
        Assert.Equal(icons, placeholder.Children.Count);
        foreach (var badge in placeholder.Children)
        {
            // The icon is scaled to the placeholder's width: one of 100 units in a placeholder of
            // 200 would get 2 across and up.
            var across = placeholder.Rect!.Width / badge.Rect!.Width;
            Assert.Equal(new Vector3(across, across, 0), badge.LocalScale);
            Assert.Equal(placeholder.Rect.ScreenBounds.Width, badge.Rect.ScreenBounds.Width, 0.01);
        }

        Host.Await(shown, seconds: 5);
    }

    [Fact]
    public void PopupsThatWaitTheirTurnStayUnseenAndThenComeOverWhatHasOpenedMeanwhile()
    {
        AddMission("palacio").name = "Palacio";
        var tickets = new GiftNotificationPopup(View("popups/popup_give_gift_notification"));
        var captured = new MissionCapturedPopup(View("popups/popup_capture_POI"));
        var accomplished = new MissionAccomplishedPopup(View("popups/mission_accomplished"));
        // Opened after the three popups were built, so each must come to the front when its turn
        // arrives and not rely on its place at creation.
        Host.Show("<Page/>");

        var all = tickets.Show(3, Tfields.GIFT_TICKETS, "popups/gift_notifications/ticket_icon")
            .Then(() => captured.Show("Lince", "Oso"))
            .Then(() => accomplished.Show("palacio"));

        // One label for each popup, in the order of the chain; each tap ends one and lets the next
        // appear.
        foreach (var (label, text) in new[] { ("Text2", "3"), ("current/name", "Oso"), ("mission_name", "Palacio") })
        {
            Assert.Equal(text, TextOf(label));
            Tap("Button");
        }

        Host.Await(all);
    }

    private Promise Accomplish(ObjectiveType type)
    {
        // Comes before the popup, whose text depends on which objectives are already done.
        Complete("palacio", type);
        var popup = new ObjectiveAccomplishedPopup(View("popups/objective_accomplished"));
        return popup.Show(new DoneObjective("palacio", type.ToString(), "")).Then(popup.Ui.Destroy);
    }

    /// <summary>
    /// The last argument is the level that the badge shows.
    /// </summary>
    private Promise LevelUp() => new LevelUpPopup(View("popups/level_up")).Show(new LevelData(900, 0, 500, 3));
}
