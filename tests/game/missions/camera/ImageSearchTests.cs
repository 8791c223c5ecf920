/*
 * Runs the search for a mission's picture with a fake tracker and camera. Search opens the mission
 * and its camera screen, and PointAt then decides what the tracker sees; a find, or enough elapsed
 * time, ends in one completion report. The tests also cover cancelling, failed starts and the
 * component that switches the camera off.
 */
namespace Tests.GameLayer.Missions;

public sealed class ImageSearchTests : CameraTest
{
    private const string World = "ARImageWorld(Clone)";

    [Fact]
    public void OnlyTheMissionsOwnPictureIsAFind()
    {
        // Replaced before the game starts. The tracker recognises both pictures, but only the one
        // belonging to the mission may count.
        Game.Content.Add("argame_image/targets.xml", """
            <Node>
              <ImageTarget targetName="azulejo" picture="demo/targets/azulejo"/>
              <ImageTarget targetName="cartel" picture="demo/pictures/verbena"/>
            </Node>
            """);
        Search();

        PointAt("cartel");
        Game.Wait(5);
        Assert.Contains("tracking found forcartel", Game.Log.Lines);
        Assert.Equal(0, Reports);
        PointAt("azulejo");

        Game.WaitUntil(() => IsDone(ObjectiveType.search_image), seconds: 2);
        AssertBackInDialog(World);
    }

    [Fact]
    public void AfterHalfAMinuteItCountsAsFound()
    {
        Search();

        // Search has already waited 1 s, so 29 s have passed without a report; the wait that
        // follows allows up to 33 s.
        Game.Wait(28);
        Assert.Equal(0, Reports);

        Game.WaitUntil(() => IsDone(ObjectiveType.search_image), seconds: 4);
    }

    [Fact]
    public void TheBackKeyCancelsForGoodAndTheNextSearchNeedsNoSettingUp()
    {
        Search();

        Game.Back();
        // Longer than the half minute after which a search succeeds by itself, so a timer that
        // outlived the cancelling would show up as a report.
        Game.Wait(35);
        Assert.Equal((0, false), (Reports, Game.IsShown(World)));

        Game.ImageTracker.InView.Add("azulejo");
        Press("search");
        Game.WaitUntil(() => IsDone(ObjectiveType.search_image), seconds: 3);
        // Two searches but a single lesson: the tracker's preparation is reused.
        Assert.Equal(1, Game.ImageTracker.Lessons);
    }

    [Fact]
    public void BackDuringTheFlashDoesNotLoseTheFind()
    {
        Search();
        PointAt("azulejo");
        // Waiting for the flash makes sure that the picture was found before Escape is pressed.
        Game.Find("flash");

        Game.PressKey(Key.Escape);

        AssertBackInDialog(World);
        Assert.Equal(1, Reports);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TrackingThatCannotStartIsAnErrorAndIsTriedAgain(bool canLoad, bool hasPicture)
    {
        // Kept so that the working camera can be restored; each row breaks either the tracker or
        // the camera, never both.
        var picture = Game.Cameras.Picture;
        Game.ImageTracker.CanLoad = canLoad;
        Game.Cameras.Picture = hasPicture ? picture : _ => null;
        Search();
        DismissError(Tfields.CAMERA_ERROR_TITLE);

        (Game.ImageTracker.CanLoad, Game.Cameras.Picture) = (true, picture);
        Game.ImageTracker.InView.Add("azulejo");
        Press("search");

        Game.WaitUntil(() => IsDone(ObjectiveType.search_image), seconds: 3);
    }

    [Fact]
    public void TheRemoverSwitchesTheCameraOff()
    {
        Game.Start();
        var node = Game.Show("""<Node with="TrackingCamera VideoBackground ARCameraBehaviourRemover"/>""");
        Assert.True(Game.Cameras.Feeds.Single().IsPlaying);

        Game.Wait(1);

        // The feed stops, and the remover is the only component left on the node.
        Assert.False(Game.Cameras.Feeds.Single().IsPlaying);
        Assert.IsType<ARCameraBehaviourRemover>(Assert.Single(node.Components));
    }

    private void Search()
    {
        Visit("azulejo");
        Press("search");
        Game.Wait(1);
    }

    /// <summary>
    /// Needs an open camera, since it shows a new frame on the latest feed; call it after Search.
    /// Clearing first leaves one target in view.
    /// </summary>
    private void PointAt(string target)
    {
        Game.ImageTracker.InView.Clear();
        Game.ImageTracker.InView.Add(target);
        Game.Cameras.Feeds[^1].Show(Texture.Filled(320, 180, Color.Grey));
    }
}
