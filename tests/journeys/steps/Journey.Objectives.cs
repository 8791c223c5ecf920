/*
 * Plays the objectives of a mission through taps, drags and throws, for the journeys that derive
 * from this class. Visit opens the mission's dialog, and the steps that call Begin need it open,
 * because they start from an icon in it. Throw games share ThrowUntilWon, and panorama and video
 * share OpenMedia and CloseMedia. Most steps end in ReadPopups, so that no reward is left covering
 * what the next step taps.
 */
namespace Tests.Journeys;

// What there is to do at a mission.
public abstract partial class Journey
{
    protected const string Card = "mission_POI_enter(Clone)";
    protected const string Dialog = "mission_dialog_general(Clone)";

    private const string CameraGame = "ARWorld(Clone)";
    private const string Instructions = "tutorial_RA(Clone)";
    private const string Choices = "stickers_scroll/content";
    /// <summary>
    /// Bounds the loops of drags, swipes and throws, so that a goal out of reach cannot keep a
    /// journey running for ever.
    /// </summary>
    private const int MostTries = 12;

    /// <summary>Plays the practice mission, from its marker to the end of its throw game.</summary>
    protected void Practise()
    {
        ReadPopups();
        Look("practice marker");
        TapInWorld(Game.Find(GameDriver.PracticeMarker));
        Read("practice check-in", "objective_accomplished(Clone)/Button");
        Game.Wait(2);
        Read("practice explanation", "tutorial_02(Clone)/Button");
        Game.Find(Card);
        Look("practice card");
        Game.OpenPractice();
        Look("practice dialog");
        Begin(ObjectiveType.play_ar);
        ThrowUntilWon("practice throw");
        Assert.False(Game.IsShown(GameDriver.PracticeMarker));
    }

    /// <summary>Walks to a mission and checks in, which leaves its dialog open.</summary>
    protected void Visit(string mission)
    {
        WalkTo(mission);
        ReadPopups();
        Look($"at {mission}");
        TapInWorld(Game.Marker(mission));
        ReadPopups();
        // The card is tapped only if it is showing, as a visit may also reach the dialog without
        // it.
        if (Game.IsShown(Card))
        {
            Game.Tap(Card);
        }

        Look($"dialog of {mission}");
    }

    protected void Leave()
    {
        Game.Back();
        // Popups are read only once the dialog has gone, so those that come up after it are met
        // too.
        Game.WaitUntil(() => !Game.IsShown(Dialog));
        ReadPopups();
    }

    protected void TakeSelfie()
    {
        Begin(ObjectiveType.selfie);
        ShootAndShare();
    }

    protected void ShootAndShare()
    {
        Read("selfie camera", "Button_photo");
        Game.Wait(3);
        Read("selfie photo", "Button_share");
        ReadPopups();
    }

    protected void AnswerTrivia(string answer)
    {
        Begin(ObjectiveType.trivial);
        Look("trivia");
        Game.Tap(Game.Row(Choices, answer));
        Read("trivia result", "quiz_photo_result_dialog(Clone)/Button");
        ReadPopups();
    }

    protected void PickSticker()
    {
        Begin(ObjectiveType.quiz_dataextraction);
        Look("stickers");
        Game.Tap(Game.Find(Choices).Children[0]);
        ReadPopups();
    }

    protected void PlayThrowGame()
    {
        Begin(ObjectiveType.play_ar);
        ThrowUntilWon("throw game");
    }

    protected void Capture()
    {
        // Capturing has its own button in the dialog, so it does not go through Begin.
        Game.ScrollAndTap("conquest/Button");
        ThrowUntilWon("capture");
        // This is the proof of the capture, since ThrowUntilWon also returns when its tries run
        // out.
        Assert.Equal(Game.Profile.name, Game.TextOf("conquest/player_name"));
        Look("captured");
    }

    /// <summary>Looks the wrong way, follows the arrows until the treasure is in view, and taps it.</summary>
    protected void FindTreasure()
    {
        Begin(ObjectiveType.search_ar);
        Game.Wait(SecondsToSettle);
        Game.Drag(new Vector2(660, 640), new Vector2(60, 640));
        Look("search arrows");
        // Makes sure that the drag has turned the treasure out of view. Without an arrow the loop
        // below would end at once and the search would go untested.
        Assert.NotNull(WayToTreasure());
        for (var drags = 0; drags < MostTries && WayToTreasure() is { } way; drags++)
        {
            // The finger moves against the arrow to turn the view along it: for the right arrow,
            // way is (1, 0) and the drag ends 120 left of the centre.
            Game.Drag(Screen.Size / 2, Screen.Size / 2 - 120 * way);
            Game.Wait(SecondsToSettle);
        }

        Look("treasure");
        var camera = Game.Find("ARCamera").Require<Camera>();
        // The treasure is an object in the world, so its position is projected through the camera
        // to find the point to tap.
        Game.Tap(camera.WorldToScreen(Game.Find("object_collision").Position).AsVector2());
        Game.Wait(3);
        ReadPopups();
    }

    /// <summary>Looks at the street in vain, and tries again in front of the picture.</summary>
    protected void FindPicture(string picture)
    {
        const string search = "ARImageWorld(Clone)";
        Begin(ObjectiveType.search_image);
        Look("image search");
        Assert.True(Game.IsShown(search));
        Game.Back();

        // The picture has to be in front of the camera before the second search begins. It is
        // taken away afterwards, so later camera screens do not see it.
        InFrontOfCamera = AssetStore.BuiltIn.Load<Texture>(picture);
        Begin(ObjectiveType.search_image);
        Game.Find(search);

        // After half a minute the search would give itself up as won.
        Game.WaitUntil(() => !Game.IsShown(search), seconds: 10);
        InFrontOfCamera = null;
        ReadPopups();
    }

    protected void LookAroundThePanorama()
    {
        const string viewer = "360_viewer_dialog(Clone)";
        OpenMedia(viewer, "panorama");
        Game.Drag(new Vector2(600, 640), new Vector2(200, 640));
        Look("panorama turned");
        CloseMedia(viewer);
    }

    protected void WatchTheVideo()
    {
        const string player = "video_viewer_dialog_updated(Clone)";
        OpenMedia(player, "video");
        Game.Wait(3);
        Look("video playing");
        CloseMedia(player);
    }

    /// <summary>Leafs through the dialog's pictures to its first panorama or video, and opens it.</summary>
    private void OpenMedia(string screen, string caption)
    {
        const string thumbnail = "video_image360_ui(Clone)";
        // Only X changes in the swipes, from 600 to 120, so they stay at the height of the slider.
        var pages = TestHost.ScreenPointOf(Game.Find("picture/slider"));
        for (var swipes = 0; swipes < MostTries && !AllShown(thumbnail).Any(TestHost.CanTap); swipes++)
        {
            Game.Drag(pages with { X = 600 }, pages with { X = 120 }, seconds: 0.3);
            Game.Wait(SecondsToSettle);
        }

        // First throws if no thumbnail can be tapped after the last swipe, which ends the journey
        // here.
        Game.Tap(AllShown(thumbnail).First(TestHost.CanTap));
        Game.Find(screen);
        Look(caption);
    }

    private void CloseMedia(string screen)
    {
        Game.Tap($"{screen}/top_bar/Button");
        Game.WaitUntil(() => !Game.IsShown(screen));
        Game.Find(Dialog);
    }

    /// <summary>
    /// Both sides are sorted, so the order of completion does not matter, but an objective that is
    /// missing or recorded twice fails.
    /// </summary>
    protected void AssertCompleted(string mission) => Assert.Equal(
        Game.Mission(mission).objectiveTypes.Order(),
        Game.Profile.objectivesCompleted.Where(done => done.missionId == Game.Mission(mission).id)
            .Select(done => done.type).Order());

    private void Begin(ObjectiveType type) =>
        Game.ScrollAndTap($"{ObjectiveTypeEnumInfo.GetIconTemplate(type)}(Clone)");

    /// <summary>
    /// Gives one direction at a time, sideways before up or down: with the left and up arrows
    /// showing, it is (-1, 0). Null means that no arrow is showing, which the search takes as the
    /// treasure being in view.
    /// </summary>
    private Vector2? WayToTreasure() =>
        Game.IsShown("left_arrows") ? -Vector2.UnitX
        : Game.IsShown("right_arrows") ? Vector2.UnitX
        : Game.IsShown("up_arrows") ? Vector2.UnitY
        : Game.IsShown("down_arrows") ? -Vector2.UnitY
        : null;

    private void ThrowUntilWon(string caption)
    {
        Game.Wait(SecondsToSettle);
        // The instructions do not come up before every game, so they are closed only when present.
        if (Game.IsShown(Instructions))
        {
            Read($"{caption} instructions", $"{Instructions}/Button");
        }

        Game.Find(CameraGame);
        Look(caption);
        // A win is seen by the camera game closing, so the loop stops throwing as soon as it has
        // gone.
        for (var throws = 0; throws < MostTries && Game.IsShown(CameraGame); throws++)
        {
            Game.ThrowAtTarget();
        }

        ReadPopups();
    }
}
