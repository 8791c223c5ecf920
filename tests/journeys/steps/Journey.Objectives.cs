namespace Tests.Journeys;

// What there is to do at a mission.
public abstract partial class Journey
{
    protected const string Card = "mission_POI_enter(Clone)";
    protected const string Dialog = "mission_dialog_general(Clone)";

    private const string CameraGame = "ARWorld(Clone)";
    private const string Instructions = "tutorial_RA(Clone)";

    /// <summary>Plays the practice mission, from its marker to the end of its throw game.</summary>
    protected void Practise()
    {
        ReadPopups();
        Look("practice marker");
        Game.CheckInAtPractice();
        Look("practice card");
        Game.OpenPractice();
        Look("practice dialog");
        Game.WinPractice();
        ReadPopups();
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
        if (Game.IsShown(Card))
        {
            Game.Tap(Card);
        }

        Look($"dialog of {mission}");
    }

    protected void Leave()
    {
        Game.Back();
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
        Choose(answer);
        Read("trivia result", "quiz_photo_result_dialog(Clone)/Button");
        ReadPopups();
    }

    protected void PickSticker()
    {
        Begin(ObjectiveType.quiz_dataextraction);
        Look("stickers");
        Game.Tap(Game.Find("stickers_scroll/content").Children[0]);
        ReadPopups();
    }

    protected void PlayThrowGame()
    {
        Begin(ObjectiveType.play_ar);
        ThrowUntilWon("throw game");
    }

    protected void Capture()
    {
        Game.ScrollAndTap("conquest/Button");
        ThrowUntilWon("capture");
        Assert.Equal(Game.Profile.name, Game.TextOf("conquest/player_name"));
        Look("captured");
    }

    /// <summary>Follows the arrows until the treasure is in view, and taps it.</summary>
    protected void FindTreasure()
    {
        (string Arrow, Vector2 Drag)[] hints =
            [("left", new(120, 0)), ("right", new(-120, 0)), ("up", new(0, -120)), ("down", new(0, 120))];
        Begin(ObjectiveType.search_ar);
        Look("search game");
        for (var drags = 0; drags < 40 && hints.Any(hint => Game.IsShown($"{hint.Arrow}_arrows")); drags++)
        {
            Game.Drag(Screen.Size / 2, Screen.Size / 2 + hints.First(hint => Game.IsShown($"{hint.Arrow}_arrows")).Drag);
            Game.Wait(SecondsToSettle);
        }

        Look("treasure");
        Game.Tap(Game.Find("ARCamera").Require<Camera>().WorldToScreen(Game.Find("object_collision").Position).AsVector2());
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

        InFrontOfCamera = AssetStore.BuiltIn.Load<Texture>(picture);
        Begin(ObjectiveType.search_image);
        Game.Find(search);

        // After half a minute the search would give itself up as won.
        Game.WaitUntil(() => !Game.IsShown(search), seconds: 10);
        InFrontOfCamera = null;
        ReadPopups();
    }

    protected void AssertCompleted(string mission) => Assert.Equal(
        Game.Mission(mission).objectiveTypes.Order(),
        Game.Profile.objectivesCompleted.Where(done => done.missionId == Game.Mission(mission).id)
            .Select(done => done.type).Order());

    private void Begin(ObjectiveType type) => Game.ScrollAndTap($"{ObjectiveTypeEnumInfo.GetIconTemplate(type)}(Clone)");

    private void Choose(string answer) => Game.Tap(Game.Row("stickers_scroll/content", answer));

    private void ThrowUntilWon(string caption)
    {
        Game.Wait(SecondsToSettle);
        if (Game.IsShown(Instructions))
        {
            Read($"{caption} instructions", $"{Instructions}/Button");
        }

        Game.Find(CameraGame);
        Look(caption);
        for (var throws = 0; throws < 10 && Game.IsShown(CameraGame); throws++)
        {
            Game.ThrowAtTarget();
        }

        ReadPopups();
    }
}
