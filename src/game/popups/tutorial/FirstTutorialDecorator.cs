/*
 * Walks through prepared step views by moving currentUI out and nextUI in, with a single shared
 * button whose taps drive the changes. ShowPartTwo runs the second step from start to finish on
 * its own, while GoToPart4Step3 and the DoTransition methods serve a sequence led by the caller.
 * Whoever starts a transition must have set nextUI beforehand, as entering a step makes it the
 * current one but does not pick a successor.
 */
namespace Game.Popups;

/// <summary>A tutorial screen made of steps, "steps/step01" to "steps/step04", that one button leads through.</summary>
public sealed class FirstTutorialDecorator
{
    private const float StartDelay = 0.1f;
    private const int StepCount = 4;

    private static readonly string[] NameLabels = ["name01", "name02", "name03"];

    private readonly string tutorialDummyUsername;
    private readonly AccesibleUI button;
    private AccesibleUI? currentUI;
    private AccesibleUI nextUI;

    /// <summary>
    /// The screen stays hidden until ShowPartTwo activates it. Step 2 is the default next step.
    /// </summary>
    public FirstTutorialDecorator(AccesibleUI ui, string tutorialDummyUsername)
    {
        (Ui, this.tutorialDummyUsername) = (ui, tutorialDummyUsername);
        (button, nextUI) = (ui.Child("Button"), Step(2));
        ui.SetActive(false);
    }

    public AccesibleUI Ui { get; }

    private static AppColors Colors => Ambrivo.model.config.appColors;

    /// <summary>Explains points and levels; resolves when the button has been tapped and the step is out.</summary>
    public Promise ShowPartTwo()
    {
        var step = Step(2);
        // Texts and colours are set while the screen is still inactive, before the start delay.
        FillPartTwo(step);
        var backdrop = GUIAnimGroup.Create(Ui).StartsWith("background black");
        return Ui.After(StartDelay)
            .Then(() =>
            {
                // The root is activated before its parts move in.
                Ui.SetActive(true);
                backdrop.MoveAllIn();
                button.MoveAllIn();
                (currentUI, nextUI) = (Ui.CreateChild("dummy"), step);
                // The empty "dummy" child serves as the step to leave, so step 2 enters through
                // the ordinary transition.
                return DoTransition();
            })
            .Then(ButtonTapped)
            .Then(() =>
            {
                // Backdrop and button leave together with the step, but only the step's movement
                // is waited for.
                backdrop.MoveAllOut();
                button.MoveAllOut();
                return step.MoveAllOut();
            });
    }

    /// <summary>Moves the present step out, and then the next one in.</summary>
    public Promise DoTransition() => LeaveStep().Then(EnterStep);

    /// <summary>Moves the next step in while the present one moves out.</summary>
    public Promise DoTransitionInstantly()
    {
        // The promise of the leaving step is dropped, so the result tells only when the new step
        // is in. The call must still come first, because EnterStep overwrites currentUI.
        LeaveStep();
        return EnterStep();
    }

    public Promise DoTransitionOnMouse() => ButtonTapped().Then(DoTransition);

    public Promise DoTransitionOnMouseInstantly() => ButtonTapped().Then(DoTransitionInstantly);

    /// <summary>One tap brings in the third step; another moves it out and resolves the promise.</summary>
    public void GoToPart4Step3(Promise promise)
    {
        // Set before the tap is awaited, since the transition reads nextUI when it runs. The local
        // keeps hold of the same view for the final move out.
        var step03 = nextUI = Step(3);
        // The first tap's transition clears the button's events, and only afterwards is the second
        // tap listened for.
        promise.Follow(DoTransitionOnMouseInstantly().Then(ButtonTapped).Then(step03.MoveAllOut));
    }

    public void SetColorsTutorialPartFour()
    {
        // Covers steps 1 to 4, as the second argument of Range is a count.
        foreach (var step in Enumerable.Range(1, StepCount).Select(Step))
        {
            step.SetColor("Button/title", Colors.uiPrimaryColor);
            step.SetColor("Button/next", Colors.uiPrimaryColor);
            step.SetColor("Button/button_image", Colors.uiPrimaryColor);
            step.SetColor("Button/Text", Colors.textPrimaryColor);
        }
    }

    /// <summary>
    /// The zero is part of the path, so 2 gives "steps/step02"; numbers from 10 up would not fit
    /// the pattern.
    /// </summary>
    private AccesibleUI Step(int number) => Ui.Child($"steps/step0{number}");

    private void FillPartTwo(AccesibleUI step)
    {
        step.SetText("title", Tfields.TUTORIAL2_TITLE2, Colors.uiPrimaryColor);
        step.SetText("Text", Tfields.TUTORIAL2_TEXT3, Colors.textPrimaryColor);
        foreach (var label in NameLabels)
        {
            step.SetText(label, tutorialDummyUsername, Colors.uiPrimaryColor);
        }

        // Inactive images must be included, because the screen is still hidden when this runs.
        foreach (var image in step.FindRecursivelyComponents<Image>(includeInactive: true))
        {
            UIColorManager.ApplyColor(image, Colors.uiPrimaryColor);
        }

        Ui.SetColor("Button", Colors.uiPrimaryColor);
    }

    private Promise ButtonTapped() => FirstTap.On(button);

    private Promise LeaveStep()
    {
        // Removes the listeners of the step being left before the next step asks for a tap.
        button.RemoveAllEvents();
        // Before any step has been entered there is nothing to move, and the transition goes
        // straight on.
        return currentUI?.MoveOutAndDeactivate() ?? Promise.Resolved();
    }

    private Promise EnterStep()
    {
        // Recorded before the movement starts, so a following LeaveStep takes this step out.
        currentUI = nextUI;
        return nextUI.ActivateAndMoveIn();
    }
}
