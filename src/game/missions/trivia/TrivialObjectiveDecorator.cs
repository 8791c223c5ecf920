/*
 * Shows a trivia question with its answers and lets the visitor try them until one is right. Show
 * builds the answers and enables them once the screen has moved in. A wrong tap shows the fail
 * message and leaves the answers open, while a right one disables them and opens the result popup,
 * whose hiding raises OnAnswered. A press on back raises OnPressedBack instead, and in both cases
 * the owner is expected to call Hide.
 */
namespace Game.Missions;

/// <summary>A trivia question, whose answers can be tried until the right one is found.</summary>
public sealed class TrivialObjectiveDecorator : IClosable
{
    private const string Question = "header/title";
    private const string FailMessage = "header/fail_message";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Signal _onPressedBack = new();
    private readonly Signal _onAnswered = new();
    private List<TrivialAnswerDecorator> answerDecorators = [];
    /// <summary>
    /// True from the moment the screen starts to leave until the next Show; it blocks a second
    /// Close and the late enabling of answers.
    /// </summary>
    private bool _isLeaving;

    public TrivialObjectiveDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        group = GUIAnimGroup.Create(ui);
        var colors = Ambrivo.model.config.appColors;
        ui.OnTap("top_bar/Button", Close);
        ui.SetText("top_bar/base/title", Tfields.TRIVIAL_TITLE);
        ui.SetText($"{FailMessage}/text", Tfields.TRIVIAL_RESULT_ERROR_TEXT);
        ui.SetColor(Question, colors.textPrimaryColor);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), colors.toolbarColor);
        ui.SetActive(false);
    }

    public ISignal OnPressedBack => _onPressedBack;

    /// <summary>The visitor is closing the popup that confirms the right answer.</summary>
    public ISignal OnAnswered => _onAnswered;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the screen has moved in and its answers take taps.</summary>
    public Promise Show(Trivial trivial)
    {
        _isLeaving = false;
        BackButtonCloser.Add(this);
        ui.SetActive(true);
        ui.SetText(Question, Ambrivo.model.GetText(trivial.question, crashWhenNotFound: false));
        // Show can run again on the same screen, so the views of the previous question are removed
        // first.
        answerDecorators.ForEach(answer => answer.Destroy());
        answerDecorators = trivial.answers.ConvertAll(CreateAnswer);
        DisableEvents();
        return group.MoveAllIn().Then(() =>
        {
            // The visitor may press back during the move in, and the answers must not come alive
            // again on a screen that is leaving.
            if (!_isLeaving)
            {
                EnableEvents();
            }
        });
    }

    public Promise Hide()
    {
        // After a press on back, Close has done this already; after a right answer, this is the
        // first time.
        StopAnswering();
        return group.MoveAllOut();
    }

    public void Close()
    {
        if (!_isLeaving)
        {
            // This sets _isLeaving before the signal goes out, so another press dispatches
            // nothing.
            StopAnswering();
            _onPressedBack.Dispatch();
        }
    }

    public void EnableEvents() => answerDecorators.ForEach(answer => answer.EnableEvents());

    public void DisableEvents() => answerDecorators.ForEach(answer => answer.DisableEvents());

    public void ShowResultOk(TrivialAnswerDecorator answer)
    {
        ui.SetActive(FailMessage, false);
        DisableEvents();
        // The popup is placed beside the screen and not inside it, so it does not depend on the
        // screen's own view.
        var view = PrefabFactory.Instantiate("quiz_photos/quiz_photo_result_dialog", ui.Parent);
        var result = new TrivialResultDecorator(view, answer);
        // The owner hears of the answer when the popup starts to hide, while the popup itself is
        // destroyed only after it has closed.
        result.OnHide.Add(_onAnswered.Dispatch);
        result.OnClosed.Add(result.Destroy);
        result.Show();
    }

    public void ShowResultError() => ui.SetActive(FailMessage, true);

    private TrivialAnswerDecorator CreateAnswer(TrivialAnswer data)
    {
        var view = PrefabFactory.Instantiate("quiz_photos/quiz_answer", ui.Child("stickers_scroll/content"));
        var answer = new TrivialAnswerDecorator(view, data);
        answer.OnAnswerPressed.Add(isCorrect =>
        {
            // Only the latest try stays marked: after a tap on A and then on B, A's mark is gone.
            // The list is read at the tap, when it already holds the whole question's answers.
            answerDecorators.FindAll(other => other != answer).ForEach(other => other.Reset());
            if (isCorrect)
            {
                ShowResultOk(answer);
            }
            else
            {
                ShowResultError();
            }
        });
        return answer;
    }

    private void StopAnswering()
    {
        _isLeaving = true;
        DisableEvents();
        BackButtonCloser.Remove(this);
        // Pictures still on their way are no longer wanted once the screen leaves.
        answerDecorators.ForEach(answer => answer.Cancel());
    }
}
