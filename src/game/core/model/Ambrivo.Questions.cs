/*
 * Selects what to ask next by comparing the configuration's questions with the player's profile.
 * GetNextQuestions stacks the unanswered mandatory questions and adds those that FollowUps finds
 * by taking stored results through GetAnswer and GetFollowUp; when OfEdition is set, it goes by
 * the lead files instead. The lookups by mission start from the mission's objective and give null
 * when it has none of the right type. Nothing here records an answer, so the caller must update
 * the profile before asking again.
 */
namespace Game.Core;

// Which questionnaire, sticker and trivia questions are due.
public sealed partial class Ambrivo
{
    public const string QuizFlowErrorTag = "QuizAnswerFlowError";

    public Sticker? GetSticker(string stickerId) => config.stickers.Find(sticker => sticker.id == stickerId);

    public Quiz? GetQuestion(string questionId) => config.questions.Find(question => question.id == questionId);

    public QuizAnswer? GetAnswer(string questionId, string answerId) =>
        GetQuestion(questionId)?.answers.Find(answer => answer.id == answerId);

    public bool IsAnswered(string questionId) =>
        experienceProfile.answeredQuestions.Exists(result => result.questionId == questionId);

    /// <summary>The questionnaire's questions still to ask, with the lowest order on top.</summary>
    public Stack<Quiz> GetNextQuestions()
    {
        var mandatory = config.questions.Where(question => question.mandatory);
        if (ILeadAnswersCollaborator.OfEdition is not null)
        {
            // The mandatory questions come all or none here: single answers are not looked at,
            // only whether a lead file exists.
            return IsLeadCollected() ? [] : StackByOrder(mandatory);
        }

        var answered = experienceProfile.answeredQuestions;
        if (answered.Count == config.questions.Count)
        {
            return [];
        }

        var pending = mandatory.Where(question => !IsAnswered(question.id));
        // Union keeps a question once when it is both mandatory and a follow-up. Reverse turns
        // round the order of ties: with A before B, both of order 1, B would pop first without it
        // and A pops first with it, so mandatory questions come before follow-ups of equal order.
        return StackByOrder(answered.Count == 0 ? pending : pending.Union(answered.SelectMany(FollowUps)).Reverse());
    }

    /// <summary>
    /// The question that an answer leads to; null when it leads to none or, reported, to a missing one.
    /// </summary>
    public Quiz? GetFollowUp(QuizAnswer answer)
    {
        // An empty id marks the end of a chain, so it is not reported, unlike an id that no
        // question has.
        if (answer.nextQuestionId == "")
        {
            return null;
        }

        var question = GetQuestion(answer.nextQuestionId);
        if (question is null)
        {
            CrashReporter.reporter.ReportError(
                QuizFlowErrorTag, $"QuizAnswer {answer.id} references a non-existing quiz:{answer.nextQuestionId}");
        }

        return question;
    }

    public QuizSticker? GetQuizSticker(string missionId) =>
        GetMission(missionId) is { } mission ? GetQuizSticker(mission) : null;

    /// <summary>The question of a mission's sticker objective: its own, or else the album's next.</summary>
    public QuizSticker? GetQuizSticker(Mission mission) =>
        HasObjectiveOfType(nameof(ObjectiveType.quiz_dataextraction), mission)
            ? config.stickerQuestions.Find(question => question.missinId == mission.id) ?? GetNextStickerQuestion()
            : null;

    /// <summary>The album's next question: each sticker won moves the player on by one.</summary>
    public QuizSticker? GetNextStickerQuestion() => config.stickerQuestions
        .Where(question => question.missinId == "")
        .OrderBy(question => question.order)
        .ElementAtOrDefault(experienceProfile.achievedStickers.Count);

    public Trivial? GetTrivial(string missionId) => GetMission(missionId) is { } mission ? GetTrivial(mission) : null;

    public Trivial? GetTrivial(Mission mission)
    {
        if (config.trivials.Count == 0 || FindObjective(mission, nameof(ObjectiveType.trivial)) is not { } objective)
        {
            return null;
        }

        var trivialId = objective.Description<TrivialObjectiveDescription>()?.trivialId;
        Log.Debug(
            $"MISSIONN: {mission.id} {objective.key} {objective.description} {objective.score}; "
            + $"objectiveDescription: {trivialId}; trivials: {string.Join(' ', config.trivials.Select(t => t.id))}");
        // An objective without a trivia id gives null, and so does an id that no configured trivia
        // has.
        return string.IsNullOrEmpty(trivialId) ? null : config.trivials.Find(trivial => trivial.id == trivialId);
    }

    /// <summary>
    /// Either file counts, so a lead stored under the invalid name also keeps the questions from
    /// being asked again.
    /// </summary>
    private static bool IsLeadCollected() =>
        Platform.Current.DataFolder.Exists(Lead.FileName) || Platform.Current.DataFolder.Exists(Lead.InvalidFileName);

    /// <summary>Stacks questions so that they pop by ascending order, and equal orders last to first.</summary>
    private static Stack<Quiz> StackByOrder(IEnumerable<Quiz> questions) =>
        new(questions.OrderByDescending(question => question.order));

    private IEnumerable<Quiz> FollowUps(QuizResult result)
    {
        foreach (var answerId in result.answerIds)
        {
            // An unknown answer is reported and skipped, so the result's other answers can still
            // lead to their questions.
            if (GetAnswer(result.questionId, answerId) is not { } answer)
            {
                CrashReporter.reporter.ReportError(
                    QuizFlowErrorTag, $" QuizAnswer {answerId} is not possible for question:{result.questionId}");
            }
            else if (!IsAnswered(answer.nextQuestionId) && GetFollowUp(answer) is { } question)
            {
                yield return question;
            }
        }
    }
}
