/*
 * Fills its screen with texts and colours at construction and leaves it inactive until
 * ShowTutorial is called. The tutorial then runs as a chain: background in, step in, tap on the
 * button, background out, screen off. The promise that ShowStep1 returns is what holds the chain
 * open while the visitor reads.
 */
namespace Game.Missions;

/// <summary>The screen that explains capturing, with the visitor's name over three markers.</summary>
public sealed class ARTutorialDecorator
{
    private const string Step1 = "steps/step01";
    private const string Confirm = "Button";

    private static readonly string[] Names = [$"{Step1}/name01", $"{Step1}/name02", $"{Step1}/name03"];
    private static readonly string[] Markers = [$"{Step1}/poi1", $"{Step1}/poi2", $"{Step1}/poi3"];

    public ARTutorialDecorator(AccesibleUI ui, string tutorialDummyName)
    {
        Ui = ui;
        ui.SetActive(false);
        ui.SetText($"{Step1}/title", Tfields.AR_TUTORIAL_CAPTURE_TITLE);
        ui.SetText($"{Step1}/Text", Tfields.AR_TUTORIAL_CAPTURE_TEXT);
        ui.SetText($"{Confirm}/Text", Tfields.OK);
        Array.ForEach(Names, path => ui.SetText(path, tutorialDummyName));
        SetColors();
    }

    public AccesibleUI Ui { get; }

    public void SetColors()
    {
        var colors = Ambrivo.model.config.appColors;
        // The title, the button, the names and the markers share the primary colour; the body text
        // is left out because it takes the text colour below.
        foreach (var path in (string[])[$"{Step1}/title", Confirm, .. Names, .. Markers])
        {
            Ui.SetColor(path, colors.uiPrimaryColor);
        }

        Ui.SetColor($"{Step1}/Text", colors.textPrimaryColor);
    }

    /// <summary>Resolves when the visitor has read it and it has gone.</summary>
    public Promise ShowTutorial(bool showCapture)
    {
        Ui.SetActive(true);
        var background = Ui.Child("background black");
        background.MoveAllIn();
        // Each link waits for the one before, so the screen is switched off only after the
        // background has left. With showCapture false the background comes in and goes straight
        // out again.
        return ShowStep1(showCapture).Then(background.MoveAllOut).Then(() => Ui.SetActive(false));
    }

    /// <summary>Resolves on the tap of the button, or at once when the step is not wanted.</summary>
    public Promise ShowStep1(bool show)
    {
        if (!show)
        {
            return Promise.Resolved();
        }

        var read = new Promise();
        AccesibleUI[] parts = [Ui.Child(Step1), Ui.Child(Confirm)];
        Array.ForEach(parts, part => part.ActivateAndMoveIn());
        Ui.OnTap(Confirm, () =>
        {
            // The listener goes first, so a second tap while the parts move out cannot resolve the
            // promise again.
            Ui.Child(Confirm).RemoveAllEvents();
            Array.ForEach(parts, part => part.MoveAllOut());
            // Does not wait for the parts to leave, so the background moves out together with
            // them.
            read.Resolve();
        });
        return read;
    }
}
