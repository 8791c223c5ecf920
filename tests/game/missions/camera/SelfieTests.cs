/*
 * Takes selfies for mission "palacio" with a fake camera that delivers a single colour and a share
 * sheet that records what it is given. OpenSelfie, TakePhoto and Share follow the player's path,
 * and a test leaves that path where its case begins. The constructor sets the camera picture
 * before the screen opens; the test of a failing camera replaces it before pressing the objective.
 */
namespace Tests.GameLayer.Missions;

public sealed class SelfieTests : CameraTest
{
    private const string Selfie = "selfie_dialog(Clone)";

    /// <summary>
    /// Differs from white, so a pixel shows whether it came from the camera or from the frame.
    /// </summary>
    private static readonly Color Seen = Color.FromRgb(0x3060c0);

    public SelfieTests() => Game.Cameras.Picture = _ => Texture.Filled(320, 240, Seen);

    [Fact]
    public void ASharedPhotoHoldsTheCameraAndTheFrameAndCompletesTheObjective()
    {
        TakePhoto();
        // The feed stops once the photo is taken. Single also fails unless exactly one feed is
        // listed.
        Assert.False(Game.Cameras.Feeds.Single().IsPlaying);
        Game.Tap("Button_repeat");
        Game.Tap("Button_photo");
        Assert.True(Game.Shows(GameDriver.PlayerName) && Game.Shows(Game.Config.socialConfig.hashtag));
        // Taking the photo completes nothing; only sharing it does.
        Assert.False(IsDone(ObjectiveType.selfie));

        Share();

        AssertBackInDialog(Selfie);
        var photo = Assert.Single(Game.ShareSheet.Shared).Image!;
        Assert.Equal(new Vector2(720, 900), photo.Size);
        // (360, 450) is the centre of the 720 by 900 photo and shows the camera; (600, 60) near an
        // edge shows the white frame.
        Assert.Equal(Seen, photo.GetPixel(360, 450));
        Assert.Equal(Color.White, photo.GetPixel(600, 60));
        Assert.True(Game.Cameras.Feeds.Single().Device.IsFrontFacing);
        Assert.True(IsDone(ObjectiveType.selfie));
    }

    [Fact]
    public void SwipingToAnotherFrameChangesTheEffect()
    {
        OpenSelfie();
        var preview = Game.Find("camera_placeholder/unnamed").Require<Picture>();
        // The look before the first swipe is not added, so a count of three proves that the three
        // swipes differ from each other, not from the start.
        HashSet<(Color, float)> looks = [];
        Assert.Equal((Color.White, 1), (preview.Color, preview.Saturation));

        for (var swipe = 0; swipe < 3; swipe++)
        {
            Game.Drag(new Vector2(600, 700), new Vector2(100, 700));
            Game.Wait(1);
            looks.Add((preview.Color, preview.Saturation));
        }

        Assert.Equal(3, looks.Count);
    }

    [Fact]
    public void ImpatientTapsShareAndReportOnce()
    {
        Game.ShareSheet.StaysOpen = true;
        TakePhoto();
        // The points are read while the buttons are visible, because the later taps must land
        // there whatever is on screen by then.
        var (share, repeat) = (PointOf("Button_share"), PointOf("Button_repeat"));

        // The open sheet spans these taps, and one more follows its closing: five in all, yet one
        // photo is shared and one report sent.
        Array.ForEach([share, share, repeat, share], Game.Tap);
        Game.ShareSheet.Close();
        Game.Tap(share);

        AssertBackInDialog(Selfie);
        Assert.Single(Game.ShareSheet.Shared);
        Assert.Equal(1, Reports);
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("flash")]
    [InlineData("review")]
    public void BackClosesTheScreenAtAnyMomentAndReportsNothing(string moment)
    {
        Visit("palacio");
        Press("selfie");
        if (moment != "opening")
        {
            Game.Wait(1);
            Game.Tap("Button_photo");
            // "flash" goes back straight after the shutter and "review" two seconds later, when
            // the photo is on show; "opening" skips this block and goes back without any wait.
            Game.Wait(moment == "flash" ? 0 : 2);
        }

        CatchBackButton();

        AssertBackInDialog(Selfie);
        Assert.Equal(0, Reports);
    }

    [Fact]
    public void ACameraThatDoesNotStartIsAnError()
    {
        Game.Cameras.Picture = _ => null;
        Visit("palacio");

        Press("selfie");

        DismissError(Tfields.CAMERA_ERROR_TITLE);
        Assert.Contains("Error-CameraSelfie", Game.Analytics.Names);
        AssertBackInDialog(Selfie);
    }

    /// <summary>
    /// The dialog is destroyed between photo and share, so the result must reach the objective
    /// without it, and the share must not bring the dialog back.
    /// </summary>
    [Fact]
    public void TheSelfieCountsEvenIfItsDialogHasGone()
    {
        TakePhoto();
        DestroyDialog();

        Share();

        Game.WaitUntil(() => IsDone(ObjectiveType.selfie));
        Assert.False(Game.IsShown(Selfie));
    }

    private Vector2 PointOf(string path) => TestHost.ScreenPointOf(Game.Find(path));

    private void OpenSelfie()
    {
        Visit("palacio");
        Press("selfie");
        Game.Wait(1);
    }

    private void TakePhoto()
    {
        OpenSelfie();
        Game.Tap("Button_photo");
        Game.Wait(2);
    }

    private void Share()
    {
        // The first test retakes its photo without waiting, so this pause is what gives the share
        // button time to appear there.
        Game.Wait(2);
        Game.Tap("Button_share");
    }
}
