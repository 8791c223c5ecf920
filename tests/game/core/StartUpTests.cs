/*
 * Drives the game from launch to play, or to the point where start-up must stop, against demo,
 * fake and sample back ends. Tests first alter the driver's configuration, web answers, data
 * folder or clock, then launch, because start-up reads these on its way. Launch and
 * LaunchAsReturningPlayer leave a test in the middle of start-up, PlayThroughStartUp completes it,
 * and Start goes all the way to play. Timing is checked against the driver's own clock.
 */
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.GameLayer.Core;

public sealed class StartUpTests
{
    private const string Retry = "popup_error_with_continue(Clone)/base/Button";
    private const string Bar = "loading/life_bar";

    [Theory]
    [InlineData("demo")]
    [InlineData("fake")]
    [InlineData("town")]
    [InlineData("venue")]
    public void EveryBackEndReachesPlay(string backEnd)
    {
        using var game = backEnd switch
        {
            "demo" => GameDriver.Demo(),
            "fake" => GameDriver.Fake(),
            _ => GameDriver.Sample(backEnd),
        };

        game.Start();

        Assert.NotEmpty(game.Profile.name);
        Assert.NotEmpty(Ambrivo.model.MissionsList());
        Assert.True(TestHost.CanTap(game.Find("MapButton")));
        Assert.Equal(game.Config.appColors.uiPrimaryColor.ToColor(), game.Find("MapButton/disc").Require<Box>().Color);
    }

    [Fact]
    public void ABackEndThatIsDownHoldsStartUpUntilARetrySucceeds()
    {
        using var game = GameDriver.Sample();
        game.Backend.Stop();
        game.Launch();

        // The back end is still down, so this retry fails and the same button has to come back;
        // only the retry after Backend.Start gets through.
        game.Tap(Retry);
        game.Find(Retry);
        Assert.False(game.IsPlaying);

        game.Backend.Start();
        game.Tap(Retry);
        game.PlayThroughStartUp();
    }

    [Theory]
    [InlineData("environment3DType", "Invalid 3D world configuration")]
    [InlineData("locationProviderType", "Invalid location provider configuration")]
    public void AStepThatFailsStopsStartUpAndIsLoggedReportedAndShown(string setting, string reason)
    {
        // The reason is announced to the driver beforehand as an expected problem, and is later
        // looked for on screen, in the error log and in the single report.
        using var game = GameDriver.Sample().Expect(reason);
        game.Experience.Config[setting] = "holograms";
        game.LaunchAsReturningPlayer();

        game.WaitUntil(() => game.Shows(reason));
        // Gives start-up two more seconds in which it could wrongly carry on after the failure.
        game.Wait(2);

        Assert.False(game.IsPlaying);
        Assert.Contains(game.Log.Errors, error => error.Contains(reason));
        Assert.Equal([$"StartUpError: {reason}"], game.Reports);
        game.Tap("popup_start_failed(Clone)/base/Button");
        Assert.True(game.App.IsQuitting);
    }

    [Fact]
    public void AnOutdatedClientStaysBehindAPopupThatLeadsToTheStore()
    {
        const string update = "popup_update(Clone)/base/Button";
        using var game = GameDriver.Sample("needs-update").LaunchAsReturningPlayer();

        game.Find(update);
        Assert.InRange(game.Clock.RealTime, 7, 7.5);
        // The popup has to survive both its own button and the back key, so the second tap works
        // and the store link is opened twice. Login is never requested, even after ten more
        // seconds.
        game.Tap(update);
        game.Back();
        game.Tap(update);
        game.Wait(10);

        Assert.Equal([game.Config.marketUrl, game.Config.marketUrl], game.Links.Opened);
        Assert.Empty(game.Backend.RequestsTo(Call.Login));
    }

    [Fact]
    public void ABundleThatFailsIsReportedAndTheOthersAreUsed()
    {
        using var game = GameDriver.Sample().Expect("AssetBundleError");
        var bundles = game.Experience.Config["assetBundles"]!.AsArray();
        // Both entries are inserted at the front, giving the order rubbish, gone, then the
        // sample's own bundle. The good bundle therefore comes after two failures: one HTTP 404
        // and one answer that is not a zip. The game appends _Linux to each configured url, hence
        // the paths answered below.
        bundles.Insert(0, new JsonObject { ["url"] = "https://cdn.example/gone", ["version"] = 1 });
        bundles.Insert(0, new JsonObject { ["url"] = "https://cdn.example/rubbish", ["version"] = 1 });
        game.Web.Answer("/gone_Linux", "", status: 404);
        game.Web.Answer("/rubbish_Linux", "no zip");

        game.Start();

        Assert.Equal(2, game.Reports.Count);
        Assert.Contains(
            "AssetBundleError: Error downloading asset bundle 'https://cdn.example/gone_Linux' (HTTP 404)",
            game.Reports);
        Assert.NotEmpty(PrefabFactory.LoadAll<StoryConfiguration>("story/config"));
    }

    /// <summary>
    /// Restart keeps the back end and its request log, so the counts add up over the runs: 1 after
    /// two starts, 2 after the cached copy is damaged, 3 after the version is raised.
    /// </summary>
    [Fact]
    public void ABundleIsDownloadedAgainOnlyForANewVersionOrADamagedCopy()
    {
        using var first = GameDriver.Sample().Start();
        using var second = first.Restart().Start();
        Assert.Single(second.Backend.RequestsTo(Call.Bundle));
        Assert.NotEmpty(PrefabFactory.LoadAll<StoryConfiguration>("story/config"));

        second.DataFolder.WriteText(second.DataFolder.List("cache_bundle_*").Single(), "damaged");
        using var third = second.Restart().Start();
        Assert.Equal(2, third.Backend.RequestsTo(Call.Bundle).Count);

        third.Experience.Config["assetBundles"]![0]!["version"] = 2;
        // Not started at once, because the clock has to move on two days before this run begins.
        using var fourth = third.Restart();
        fourth.Clock.Now += TimeSpan.FromDays(2);
        fourth.Start();
        Assert.Equal(3, fourth.Backend.RequestsTo(Call.Bundle).Count);
        // The copy of the new version replaces the old one instead of lying beside it.
        Assert.Single(fourth.DataFolder.List("cache_bundle_*"));
    }

    [Fact]
    public void TheSponsorsComeBetweenTheLogoAndABarThatOnlyGrows()
    {
        using var game = GameDriver.Sample().LaunchAsReturningPlayer();

        game.Find("sponsors/Image");
        Assert.InRange(game.Clock.RealTime, 1.5, 2);
        var bar = game.Find(Bar);
        // A single frame after the sponsors are found, their image must already be hidden.
        game.Step();
        Assert.False(game.IsShown("sponsors/Image"));

        List<float> progress = [];
        game.WaitUntil(() =>
        {
            // The scale is recorded before Active is read, so the list also holds the value from
            // the check that finds the bar hidden, which must be 1.
            progress.Add(bar.LocalScale.X);
            return !bar.Active;
        });
        // Equal to its own sorted copy means the bar never shrinks; standing still is allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0.1f, progress[0], 0.001f);
        Assert.Equal(1, progress[^1], 0.001f);
    }

    [Fact]
    public void AnExperienceMayDoWithoutSponsorsBarAndFolderSetting()
    {
        using var game = GameDriver.Sample();
        game.Experience.Config["sponsorsImageUrl"] = "";
        game.Experience.Config["showLoadingBar"] = false;
        game.Settings.Set("FolderConfig", null);
        game.LaunchAsReturningPlayer();

        game.Find("loading/text");
        Assert.False(game.IsShown(Bar));
        Assert.InRange(game.Clock.RealTime, 1.5, 2.5);

        game.PlayThroughStartUp();
        Assert.False(game.IsShown("FolderButton"));
    }

    /// <summary>
    /// Launch alone must delete the four files of earlier runs. List without a pattern returns what
    /// is left, which has to be device-id only.
    /// </summary>
    [Fact]
    public void TheDemoForgetsEarlierRunsAndNothingElse()
    {
        using var game = GameDriver.Demo();
        string[] files = ["cache_missions.json", "story.dat", "config.txt", "TutorialShown.txt", "device-id"];
        Array.ForEach(files, file => game.DataFolder.WriteText(file, "true"));

        game.Launch();

        Assert.Equal(["device-id"], game.DataFolder.List());
    }

    /// <summary>
    /// A read-only folder may cost one logged error, about config.txt, and a log line naming
    /// CurrentMode.txt, but the player still gets through start-up.
    /// </summary>
    [Fact]
    public void ADataFolderThatCannotBeWrittenDoesNotStopAFirstRun()
    {
        using var game = GameDriver.Sample().Expect("read-only", "DataFolder");
        game.DataFolder.IsReadOnly = true;

        game.Launch().PlayThroughStartUp();

        Assert.Contains("config.txt", Assert.Single(game.Log.Errors), StringComparison.Ordinal);
        Assert.Contains(game.Log.Lines, line => line.Contains("CurrentMode.txt", StringComparison.Ordinal));
    }

    /// <summary>
    /// The newcomer destroys itself within a second, and neither the static instance nor the
    /// running game changes.
    /// </summary>
    [Fact]
    public void ASecondEntryPointGivesWayToTheFirst()
    {
        using var game = GameDriver.Fake().Start();
        var first = FrameworkEntryPoint.instance;

        var second = new SceneNode("second").Add<FrameworkEntryPoint>();
        game.Wait(1);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, FrameworkEntryPoint.instance);
        Assert.True(game.IsPlaying);
    }
}
