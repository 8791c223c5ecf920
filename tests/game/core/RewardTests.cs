/*
 * Plays the sample game through GameDriver to check how rewards reach the player: score, popups,
 * banners and sound. A test completes an objective, by walking and tapping or by a direct server
 * call, then waits for scene nodes and dismisses them. Order matters throughout, because popups
 * hold back later rewards, banners and broadcasts until they are closed.
 */
namespace Tests.GameLayer.Core;

public sealed class RewardTests
{
    private const string Palace = "Palacio del Reloj";
    private const string ObjectivePopup = "objective_accomplished(Clone)";
    private const string Banner = "notification(Clone)/content";
    private const string Card = "mission_POI_enter(Clone)";

    /// <summary>
    /// OBJECTIVE_DONE arrives while the popup is open, but check_in_done only after its button is
    /// tapped. The three-second wait proves that the second event is held back by the popup and not
    /// merely late.
    /// </summary>
    [Fact]
    public void ACheckInScoresThenShowsItsPopupThenTheMission()
    {
        using var game = GameDriver.Sample().Start();
        List<string> heard = [];
        Broadcaster.AddListener<string, string>("OBJECTIVE_DONE", (mission, type) => heard.Add($"{mission} {type}"));
        Broadcaster.AddListener<string>("check_in_done", mission => heard.Add($"{mission} followed up"));

        game.WalkTo("muelle");
        game.Tap(game.Marker("muelle"));
        game.Find(ObjectivePopup);
        game.Wait(3);
        Assert.Equal(["muelle check_in"], heard);
        Assert.Equal(Ambrivo.model.GetExpFromMission(game.Mission("muelle")), game.Profile.score);

        game.Tap($"{ObjectivePopup}/Button");
        game.WaitUntil(() => heard.Contains("muelle followed up"));
        Assert.Equal("muelle", game.MissionBar.SelectedMission?.id);
    }

    [Fact]
    public void TheBackKeyUnderACheckInsPopupLeavesTheMissionsCardThatCameAfterIt()
    {
        using var game = GameDriver.Sample().Start();
        game.WalkTo("muelle");
        game.Tap(game.Marker("muelle"));
        game.Find(ObjectivePopup);
        game.Find(Card);

        // With the popup above the card, this key press must close neither of them; the later one,
        // after the popup has gone, closes the card.
        game.Back();

        Assert.True(game.IsShown(Card) && game.IsShown(ObjectivePopup));
        game.Tap("Button_exit_yes");
        game.Tap($"{ObjectivePopup}/Button");
        game.WaitUntil(() => !game.IsShown(ObjectivePopup));
        game.Back();
        Assert.False(game.IsShown(Card));
    }

    [Fact]
    public void TheRewardsOfOneObjectiveComeOneAtATime()
    {
        using var game = GameDriver.Sample();
        // The score is set before the start so that the selfie's points also bring a level_up,
        // giving several rewards to queue.
        game.Account.Score = 450;
        game.Start();
        var mostAtOnce = 0;
        var front = game.Find("front/innerview");
        // Samples the active popups every 0.1 seconds and keeps the highest count, so an overlap
        // at a sampled moment shows up as 2 or more.
        Async.Every(0.1f, () => mostAtOnce = Math.Max(mostAtOnce, front.Children.Count(popup => popup.Active)));

        game.Await(game.Server.SelfieDone(game.Mission(Palace).id));
        var shown = game.DismissRewards();

        Assert.Equal("objective_accomplished", shown[0]);
        Assert.Superset(new HashSet<string> { "level_up", "trophy_accomplished" }, shown.ToHashSet());
        Assert.Equal(1, mostAtOnce);
        Assert.Empty(front.Children);
    }

    /// <summary>
    /// Played keeps what has sounded so far, so the absence has to be checked before the same sound
    /// is requested again.
    /// </summary>
    [Fact]
    public void AmbientSoundsAreOffWhileARewardShows()
    {
        using var game = GameDriver.Sample().Start();

        game.Await(game.Server.FoundAR("fuente"));
        game.Find(ObjectivePopup);
        AudioManager.PlayAmbientSound("collect_item");
        Assert.DoesNotContain("collect_item", game.Sound.Played);

        game.DismissRewards();
        AudioManager.PlayAmbientSound("collect_item");
        Assert.Contains("collect_item", game.Sound.Played);
    }

    [Fact]
    public void ABannerWaitsForAnOpenPopupButAnObjectiveDoesNot()
    {
        using var game = GameDriver.Sample().Start();
        game.Await(game.Server.PlayedPyrelleGame("fuente"));
        var first = game.Find(ObjectivePopup);

        game.Notifications.Push("Fuegos", "A las diez, en el río");
        game.Await(game.Server.FoundAR("fuente"));
        game.Wait(5);
        Assert.NotSame(first, game.Find(ObjectivePopup));
        Assert.False(first.IsDestroyed);
        var banner = game.Find(Banner);
        Assert.False(IsOnScreen(banner));

        // The path now finds the newer popup, so the older one is closed through the reference
        // kept in first. The banner slides in only after both are gone.
        game.Tap($"{ObjectivePopup}/Button");
        game.Tap(first.Find("Button")!);
        game.WaitUntil(() => IsOnScreen(banner));
        Assert.True(game.Shows("A las diez, en el río"));
        game.WaitUntil(() => banner.IsDestroyed);
    }

    /// <summary>
    /// Compares only the vertical position with the screen height, which is the edge a waiting
    /// banner is parked beyond.
    /// </summary>
    private static bool IsOnScreen(SceneNode node) => TestHost.ScreenPointOf(node).Y < Screen.Height;
}
