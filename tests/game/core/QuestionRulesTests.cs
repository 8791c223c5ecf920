/*
 * Checks which questions the model picks for a player: the profile questions still due, a
 * mission's sticker question and an objective's trivia question. The constructor, run again for
 * each test case, fills Config with four linked questions. Each test then changes Profile, Config
 * or the data folder and reads the answer from Model, so the changes must come before the query.
 */
namespace Tests.GameLayer.Core;

public sealed class QuestionRulesTests : ModelFixture
{
    public QuestionRulesTests()
    {
        // Q4 is not mandatory, so it can become due through an answer that leads to it; "gone"
        // matches no configured question.
        List<QuizAnswer> answers = [LeadingTo("Q4"), LeadingTo("Q1"), LeadingTo("Q2"), LeadingTo("gone")];
        Config.questions =
        [
            new Quiz { id = "Q1", order = 1, mandatory = true },
            new Quiz { id = "Q2", order = 2, mandatory = true, answers = answers },
            new Quiz { id = "Q3", order = 2, mandatory = true },
            new Quiz { id = "Q4", order = 1 },
        ];
    }

    /// <summary>
    /// Queries the model again at each read, so a test can compare the list before and after a
    /// change.
    /// </summary>
    private static IEnumerable<string> Due => Model.GetNextQuestions().Select(question => question.id);

    [Fact]
    public void ANewPlayerIsAskedTheMandatoryQuestions() => Assert.Equal(["Q1", "Q3", "Q2"], Due);

    /// <summary>
    /// Answering Q2 removes it, even though "to Q2" points back at it. Q4 joins once for two equal
    /// answers, and Q1 is not repeated.
    /// </summary>
    [Fact]
    public void FollowUpsAreAddedOnceAndBrokenLinksAreReported()
    {
        Profile.answeredQuestions.Add(new QuizResult("Q2", ["to Q4", "to Q4", "to Q1", "to Q2", "to gone", "odd"]));

        Assert.Equal(["Q1", "Q4", "Q3"], Due.ToList());
        Assert.Equal(
            [
                "QuizAnswerFlowError: QuizAnswer to gone references a non-existing quiz:gone",
                "QuizAnswerFlowError:  QuizAnswer odd is not possible for question:Q2",
            ],
            Host.Log.Warnings);
    }

    [Fact]
    public void AnEditionThatCollectsLeadsAsksEverythingUntilItHasOne()
    {
        ILeadAnswersCollaborator.OfEdition = new LeadCollector();
        Profile.answeredQuestions.Add(new QuizResult("Q2", ["to Q4"]));
        Assert.Equal(["Q1", "Q3", "Q2"], Due);

        Host.DataFolder.WriteText("InvalidLeadData.txt", "");

        Assert.Empty(Due);
    }

    /// <summary>
    /// A question tied to the mission wins. Otherwise the number of stickers won picks from the
    /// untied questions sorted by order: 0 gives "first" (order 2), 1 gives "second" (order 3), 2
    /// runs past the end. The bridge has no quiz_dataextraction objective, so it gets none.
    /// </summary>
    [Theory]
    [InlineData("palace", 0, "own")]
    [InlineData("market", 0, "first")]
    [InlineData("market", 1, "second")]
    [InlineData("market", 2, null)]
    [InlineData("bridge", 0, null)]
    public void AMissionAsksItsOwnStickerQuestionOrTheNextOfTheAlbum(
        string missionId, int stickersWon, string? expected)
    {
        AddMission("palace", ObjectiveType.quiz_dataextraction);
        AddMission("market", ObjectiveType.quiz_dataextraction);
        AddMission("bridge", ObjectiveType.selfie);
        Config.stickerQuestions =
        [
            new QuizSticker { id = "second", order = 3 },
            new QuizSticker { id = "own", order = 1, missinId = "palace" },
            new QuizSticker { id = "first", order = 2 },
        ];
        Profile.achievedStickers = [.. Enumerable.Repeat(new StickerAchieved("sticker"), stickersWon)];

        Assert.Equal(expected, Model.GetQuizSticker(missionId)?.id);
    }

    [Theory]
    [InlineData("""{ "trivialId": "clock" }""", "clock")]
    [InlineData("""{ "trivialId": "other" }""", null)]
    [InlineData("{}", null)]
    [InlineData("clock", null)]
    public void ATriviaObjectiveNamesItsQuestion(string description, string? expected)
    {
        // The Trivial without an id is there so that a description lacking trivialId has something
        // it could wrongly match.
        Config.trivials = [new Trivial(), new Trivial { id = "clock" }];
        var palace = AddMission("palace", ObjectiveType.selfie, ObjectiveType.trivial);
        palace.missionObjectives[1].description = description;

        Assert.Equal(expected, Model.GetTrivial("palace")?.id);
    }

    private static QuizAnswer LeadingTo(string questionId) =>
        new() { id = $"to {questionId}", nextQuestionId = questionId };

    private sealed class LeadCollector : ILeadAnswersCollaborator
    {
        public override void FillLeadInfo(Quiz quiz, List<QuizAnswer> answers) { }
    }
}
