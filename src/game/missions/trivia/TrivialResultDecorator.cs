/*
 * Fills the popup with the success texts and a copy of the chosen answer, and leaves showing and
 * closing to PopupBase, for which it switches the OK button's events.
 */
namespace Game.Missions;

/// <summary>The popup that confirms the right answer of a trivia question.</summary>
public sealed class TrivialResultDecorator : PopupBase
{
    private const string OkButton = "Button";

    public TrivialResultDecorator(AccesibleUI ui, TrivialAnswerDecorator? answer)
        : base(ui)
    {
        ui.SetActive("result_ok", true);
        ui.SetActive("result_error", false);
        ui.SetText("result_ok/title", Tfields.TRIVIAL_RESULT_OK_TITLE);
        ui.SetText("result_ok/text", Tfields.TRIVIAL_RESULT_OK_TEXT);
        // With no answer, nothing is added to the container.
        answer?.CopyTo(ui.Child("base_blanca/quiz_element_container")).Stretch();
        ui.SetColor(OkButton, Ambrivo.model.config.appColors.uiPrimaryColor);
        ui.OnTap(OkButton, Close);
    }

    protected override void DisableEvents() => ui.Child(OkButton).DisableEvents();

    protected override void EnableEvents() => ui.Child(OkButton).EnableEvents(children: false);
}
