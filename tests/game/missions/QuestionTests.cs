/*
 * Plays the question dialogs of the sample town from start to finish: photo trivia, sticker choice
 * and the opening questionnaire. A test first edits the experience, account or device, then starts
 * the game, since the start and the opening of the dialog are what put those edits to use.
 * StartObjective leads to the question, Choice picks an answer by position, and AnswerTrivia
 * carries a right answer through to the closing of its result.
 */
using Tests.Host;

namespace Tests.GameLayer.Missions;

public sealed class QuestionTests : TownTest
{
    private const string Trivia = "quiz_photo_dialog(Clone)";
    private const string Result = "quiz_photo_result_dialog(Clone)";

    /// <summary>
    /// Reads the game's own profile, so it turns true only once the game has recorded the
    /// objective.
    /// </summary>
    private bool TriviaIsDone => Game.Profile.objectivesCompleted.Exists(done => done.type == "trivial");

    [Fact]
    public void AWrongAnswerCanBeFollowedByTheRightOneWhichCountsWhenItsPopupIsClosed()
    {
        StartObjective("palacio", ObjectiveType.trivial);
        Game.Wait(1);

        // In this trivia the answer at index 0 is wrong and the one at index 1 is right. The wrong
        // one shows a message but leaves the question open.
        Game.Tap(Choice(0));
        Assert.True(Game.IsShown("header/fail_message"));
        Game.Tap(Choice(1));
        Game.Wait(1);
        // The right answer alone does not count yet; closing its result with Back does.
        Assert.False(Game.IsShown("header/fail_message") || TriviaIsDone);
        Assert.False(Choice(0).Find("container/result_center")!.Active);

        Game.Back();

        Assert.True(TriviaIsDone);
        Assert.False(Game.IsShown(Trivia));
        Assert.True(Game.IsShown(Dialog));
    }

    [Fact]
    public void ATriviaWhoseReportFailsChangesNothingAndCanBePlayedAgain()
    {
        StartObjective("palacio", ObjectiveType.trivial);
        // Stopped only after the trivia has opened, so the report of the answer is what fails.
        Game.Backend.Stop();
        AnswerTrivia();
        Game.Tap("popup_error(Clone)/base/Button");
        Assert.Equal(0, Game.Profile.score);

        Game.Backend.Start();
        Game.Wait(1);
        // The dialog is still there after the error, so the same objective can be started again
        // without reopening the mission.
        TapInDialog(ButtonOf(ObjectiveType.trivial));
        AnswerTrivia();

        Game.WaitUntil(() => TriviaIsDone);
    }

    [Theory]
    [InlineData("objective_accomplished(Clone)", true)]
    [InlineData("popup_error(Clone)", false)]
    public void TheBackKeyUnderAPopupItCannotCloseLeavesTheDialogBehindIt(string popup, bool reportArrives)
    {
        StartObjective("palacio", ObjectiveType.trivial);
        // With the backend running the report leads to the success popup; stopped, it leads to the
        // error popup.
        if (!reportArrives)
        {
            Game.Backend.Stop();
        }

        AnswerTrivia();
        Game.Find(popup);
        Game.Back();
        Game.Wait(1);

        Assert.True(Game.IsShown(popup));
        Assert.True(Game.IsShown(Dialog));
        // Back has brought up an exit question over the popup, which has to be answered before the
        // popup's own button can be tapped.
        Game.Tap("Button_exit_yes");
        // The button sits directly under the success popup, but under "base" in the error popup.
        Game.Tap($"{popup}/{(reportArrives ? "Button" : "base/Button")}");
        Game.Wait(1);
        Game.Back();
        Game.WaitUntil(() => !Game.IsShown(Dialog));
    }

    [Fact]
    public void APictureThatArrivesAfterTheRightAnswerFitsIntoTheResultsCopy()
    {
        Game.Experience.Config["trivials"]![0]!["answers"]![1]!["image"] = "https://villa.example/late.png";
        // Held back so that the picture is still missing when the answer is chosen and the result
        // screen makes its copy of it.
        Game.Web.Stall("late.png");
        StartObjective("palacio", ObjectiveType.trivial);
        Game.Wait(1);
        Game.Tap(Choice(1));
        Game.Wait(1);

        // Exactly one request may be waiting. Its reply is a picture 400 wide and 100 high, the
        // sizes used in the fit below.
        Assert.Single(Game.Web.Pending).Complete(new WebReply(200, new Texture(400, 100).EncodePng()));

        var copy = Assert.Single(Game.Find($"{Result}/base_blanca/quiz_element_container").Children);
        var holder = copy.Find("container/image_container")!;
        // The holder keeps its loading image until the picture replaces it, so wait for a single
        // child with another name.
        Game.WaitUntil(() => holder.Children is [{ Name: not "loading_image" }]);
        var picture = holder.Children[0];
        // The smaller ratio keeps the whole picture inside. A holder of 200 by 200 would give
        // min(200/100, 200/400) = 0.5, so the picture would show at 200 by 50.
        var fit = Math.Min(holder.Rect!.Height / 100, holder.Rect.Width / 400);
        Assert.Equal(fit, picture.LocalScale.X, 0.001);
        Assert.Equal(fit, picture.LocalScale.Y, 0.001);
    }

    [Fact]
    public void TheQuestionAndItsAnswersMayBeTextKeysOrTheExperiencesOwnWordsWhichStandWithoutAReport()
    {
        var trivia = Game.Experience.Config["trivials"]![0]!;
        // The question is a text key and must be translated, while the answer is plain wording and
        // must appear unchanged, without a warning about a missing text.
        trivia["question"] = nameof(Tfields.OPINIONS);
        trivia["answers"]![0]!["answer"] = "Peñamiel de Arriba";
        StartObjective("palacio", ObjectiveType.trivial);

        Assert.Equal(Ambrivo.model.GetText(Tfields.OPINIONS).Value, Game.TextOf($"{Trivia}/header/title"));
        Assert.Equal("Peñamiel de Arriba", Choice(0).Find("text_container/Text")!.Require<Text>().Content);
        Assert.DoesNotContain(Game.Log.Warnings, line => line.Contains("TextNotFound"));
    }

    [Fact]
    public void TheDialogAndTheTriviaLeaveTheirTracesToDevelopersAlone()
    {
        StartObjective("palacio", ObjectiveType.trivial);

        // The prefix also matches "MISSIONN", so this one check keeps both lines out of the
        // ordinary log.
        Assert.DoesNotContain(Game.Log.Infos, line => line.StartsWith("MISS", StringComparison.Ordinal));
        Assert.Contains("MISS palacio", Game.Log.Traces);
        Assert.Contains(Game.Log.Traces, line => line.StartsWith("MISSIONN: palacio", StringComparison.Ordinal));
    }

    [Fact]
    public void GoingBackWhileTheTriviaMovesInBringsTheDialogAndTheWorldBack()
    {
        // A slide of three seconds guarantees that Back arrives while the screen is still moving.
        Game.Content.Add("kit/page.xml", """<Box style="screen slide-left" MoveInOut.duration="3"/>""");
        StartObjective("palacio", ObjectiveType.trivial);

        Game.Back();
        Game.Wait(1);

        Assert.False(Game.IsShown(Trivia));
        Assert.True(Game.IsShown(Dialog) && Game.IsShown("World3D"));
    }

    [Fact]
    public void TheChosenStickerJoinsTheAlbumAndOneThatDoesNotExistIsReported()
    {
        // Put ahead of the real stickers, the unknown id must be reported without stopping the
        // rest from being offered.
        Game.Experience.Config["stickerQuestions"]![0]!["stickersId"]!.AsArray().Insert(0, "ghost");
        Game.Expect("ghost");
        StartObjective("azulejo", ObjectiveType.quiz_dataextraction);
        Game.Wait(1);

        Game.Tap(Choice(1));
        Game.Wait(1);

        Assert.Equal("barca", Assert.Single(Game.Account.AchievedStickers).StickerId);
        Assert.False(Game.IsShown("stickers_dialog(Clone)"));
        Assert.Contains(Game.Log.Warnings, line => line.EndsWith("non-existing sticker: ghost"));
    }

    [Fact]
    public void TheQuestionnaireAsksAFollowUpFirstAndSendsTheAnswersInTheOrderChosen()
    {
        // With no answers on the account, the questionnaire comes up when the game starts.
        Game.Account.AnsweredQuestions.Clear();
        Game.Start();
        Game.Wait(1);

        Game.Tap("answer02");
        Game.Wait(1);
        // The follow-up about the length of the stay comes before the interests, because
        // "answer02" was given to the question of origin.
        Assert.Equal("¿Cuánto te quedas?", Game.TextOf("question"));
        Game.Tap("answer01");
        Game.Wait(1);
        var interests = Game.Find("answer_content").Children;
        // One tap on each interest leaves the questionnaire's button out of reach; tapping the
        // third and then the first makes it usable again.
        interests.ToList().ForEach(Game.Tap);
        Assert.False(TestHost.CanTap(Game.Find("popup_quiz01(Clone)/Button")));
        Game.Tap(interests[2]);
        Game.Tap(interests[0]);
        Game.Tap("popup_quiz01(Clone)/Button");
        Game.Wait(1);

        // The interests are sent in the order they were tapped, third before first, not in the
        // order they are listed.
        Assert.Equal(
            ["origen: fuera", "estancia: dia", "gustos: musica historia"],
            Game.Account.AnsweredQuestions.Select(each => $"{each.QuestionId}: {string.Join(' ', each.AnswerIds)}"));
        Assert.False(Game.IsShown("question"));
    }

    [Fact]
    public void OnAnEnglishSpeakingDeviceTheQuestionnaireAsksForTheInterestsInEnglish()
    {
        Game.Account.AnsweredQuestions.Clear();
        // Set before the start, so that the questionnaire opens in this language.
        Game.Device.SystemLanguage = "English";
        Game.Start();
        Game.Wait(1);

        Game.Tap("answer02");
        Game.Wait(1);
        Game.Tap("answer01");
        Game.Wait(1);

        Assert.Equal("Tell us about you", Game.TextOf("popup_quiz01(Clone)/top_content/title_text"));
        Assert.Equal(
            "Tell us what you like and we will help you to find it.",
            Game.TextOf("popup_quiz01(Clone)/top_content/Text"));
    }

    private static string ButtonOf(ObjectiveType type) => $"{ObjectiveTypeEnumInfo.GetIconTemplate($"{type}")}(Clone)";

    /// <summary>
    /// Starts the game itself, so any change to the experience must come before the call.
    /// </summary>
    private void StartObjective(string mission, ObjectiveType type)
    {
        Game.Start();
        Open(mission);
        TapInDialog(ButtonOf(type));
    }

    /// <summary>
    /// Counts from 0 in on-screen order. The trivia and the sticker question share this container
    /// path, so it serves both.
    /// </summary>
    private SceneNode Choice(int index) => Game.Find("stickers_scroll/content").Children[index];

    private void AnswerTrivia()
    {
        // The waits let the question and then its result finish moving in before they are tapped.
        Game.Wait(1);
        Game.Tap(Choice(1));
        Game.Wait(1);
        Game.Tap($"{Result}/Button");
    }
}
