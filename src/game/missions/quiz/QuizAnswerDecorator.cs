/*
 * Builds the row for one answer and keeps its chosen state in the icon button's Interactable flag,
 * so no separate field has to be kept in step.
 */
namespace Game.Missions;

/// <summary>One answer that can be chosen among others; its icon's button shows whether it is.</summary>
public sealed class QuizAnswerDecorator
{
    private const string DefaultTemplate = "quiz_answers/icon_answer";

    private readonly Button _icon;

    public QuizAnswerDecorator(AccesibleUI parentUi, QuizAnswer answer)
    {
        this.answer = answer;
        // The answer names its own template and DefaultTemplate is the fallback; a null result
        // throws here, before any text or colour is set.
        Ui = SafePrefabFactory.Instantiate($"quiz_answers/{answer.prefab}", parentUi, DefaultTemplate)
            ?? throw new InvalidOperationException($"There is no template '{DefaultTemplate}'.");
        var colors = Ambrivo.model.config.appColors;
        Ui.SetText("icon/Text", new GameText(answer.answer));
        Ui.SetColor("icon/Text", colors.textPrimaryColor);
        _icon = Ui.Child<Button>("icon");
        UIColorManager.ApplyColor(
            _icon, colors.uiPrimaryColor, colors.uiPrimaryColor, colors.uiPrimaryColor, colors.uiSecondaryColor);
        // Matches the full list of answers that QuizMultiAnswerDecorator starts from.
        SetAnswerSelecter(true);
    }

    public QuizAnswer answer { get; }

    public AccesibleUI Ui { get; }

    public void SetAnswerSelecter(bool selected) => _icon.Interactable = selected;

    public bool IsSelected() => _icon.Interactable;
}
