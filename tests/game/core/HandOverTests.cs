/*
 * Checks what the game passes on to its surroundings once it starts: the question on leaving, tags
 * for the push service, the warning outside the bounds, the return from the background, the first
 * location and the demo banner. Each test starts its own game, with the sample or the fake setup,
 * and reads the result from the simulated services or the screen.
 */
using Tests.Backend;

namespace Tests.GameLayer.Core;

public sealed class HandOverTests
{
    private const string Figure = "World3D/Avatar/character";
    private const string LastInside = "lastInsideOfBounds";

    [Fact]
    public void TheBackKeyWithNothingOpenAsksWhetherToLeave()
    {
        using var game = GameDriver.Fake().Start();

        game.Back();
        // Go by the effect, not the name: this button keeps the game running, and the one ending
        // in "no" quits it.
        game.Tap("Button_exit_yes");
        // The question must be gone first, so that the next back key opens a new one.
        game.WaitUntil(() => !game.IsShown("Button_exit_yes"));
        Assert.False(game.App.IsQuitting);

        game.Back();
        game.Tap("Button_exit_no");
        Assert.True(game.App.IsQuitting);
    }

    [Fact]
    public void ThePushServiceLearnsWhichContactDataThereIsAndWhenTheVisitorWasLastInside()
    {
        using var game = GameDriver.Sample();
        game.Account.Phone = "600123456";
        game.Start().Wait(1);

        var tags = game.Notifications.Tags;
        // Missing contact data is tagged "nook". The tags tell whether an email or phone exists,
        // not its value.
        Assert.Equal(("nook", "ok"), (tags["email"], tags["phone"]));
        // The tag holds twelve digits: year, month, day, hour and minute, two each, then two more
        // that are left open because time passes during the start.
        Assert.StartsWith("2705141200", tags[LastInside]);
        Assert.Equal(12, tags[LastInside].Length);
    }

    /// <summary>
    /// The distance at which the avatar disappears lies between these two cases. The warning
    /// appears in both, and neither may leave a tag for having been inside.
    /// </summary>
    [Theory]
    [InlineData(1500, true)]
    [InlineData(2500, false)]
    public void AVisitorOutsideTheBoundsIsWarnedAndFarAbroadHasNoAvatar(int kilometres, bool hasAvatar)
    {
        using var game = GameDriver.Sample();
        var place = new SimulatedPlace(39.47, -3.54).MovedBy(new Vector2(0, kilometres * 1000));
        // Reported before the start, so the game has no earlier position inside the bounds.
        game.Location.Report(place.Latitude, place.Longitude);
        game.Start().Wait(3);

        Assert.Equal(hasAvatar, game.IsShown(Figure));
        Assert.True(game.Shows(Ambrivo.model.GetText(Tfields.OUT_OF_BOUNDS).Value));
        Assert.DoesNotContain(LastInside, game.Notifications.Tags.Keys);
    }

    [Fact]
    public void OnlyTheReturnFromTheBackgroundIsAnnounced()
    {
        using var game = GameDriver.Fake().Start();
        var announcements = 0;
        // Added after the start, so announcements made while starting are not counted.
        Broadcaster.AddListener("UPDATED_NOTIFICATIONS", () => announcements++);

        game.App.SetPaused(true);
        Assert.Equal(0, announcements);
        game.App.SetPaused(false);
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void TheFirstLocationIsSentOnceThereIsAFix()
    {
        using var game = GameDriver.Sample().Start();
        // Takes the fix away before sending is tried; the request has to be held back until a
        // location is reported, and then go out once.
        game.Location.Script(LocationServiceStatus.Initializing);

        new SendMyFirstLocation(game.Server).TryToSend();
        game.Wait(3);
        Assert.Empty(game.Backend.RequestsTo(Call.AnalyticsEvent));

        game.Location.Report(39.4727, -3.5409);
        game.Wait(3);
        var sent = Assert.Single(game.Backend.RequestsTo(Call.AnalyticsEvent));
        Assert.Contains("FIRST GPS LOCATION", sent.Form.Values);
    }

    [Theory]
    [InlineData(ServerTypes.demo, true)]
    [InlineData(ServerTypes.web, false)]
    public void OnlyTheDemoGetsTheDemoBanner(ServerTypes serverType, bool shown)
    {
        using var game = GameDriver.Fake().Start();

        // The constructor does all the work, so the object itself is not kept.
        _ = new DemoCollaborator(new AccesibleUI(game.Find("front/innerview")), new() { serverType = serverType });

        Assert.Equal(shown, game.IsShown("demo_popup/title"));
    }
}
