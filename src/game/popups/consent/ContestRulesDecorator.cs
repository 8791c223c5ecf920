/*
 * Presents the rules text and hands its owner a promise that stands for the visitor's wish to
 * close. Close only resolves that promise; the view stays until the owner calls HideAndDestroy.
 */
namespace Game.Popups;

/// <summary>The rules of the prize contest, shown over the personal-data form.</summary>
public sealed class ContestRulesDecorator : IClosable
{
    private readonly AccesibleUI ui;
    private readonly AccesibleUI closeButton;
    private Promise promise = new();

    public ContestRulesDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        closeButton = ui.Child("button_close");
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.CONTEST_RULES, colors.uiPrimaryColor);
        ui.SetText("scrollContent/Viewport/content/Text", Tfields.CONTEST_RULES_EXPLANATION, colors.textPrimaryColor);
        ui.SetActive(false);
    }

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the visitor closes the rules.</summary>
    public Promise Show()
    {
        BackButtonCloser.Add(this);
        promise = new Promise();
        SetClosable(false);
        // Clears the tap handler of an earlier Show, since a new one is added below once the view
        // has moved in.
        closeButton.RemoveAllEvents();
        ui.ActivateAndMoveIn().WhileAlive(ui).Done(() =>
        {
            SetClosable(true);
            closeButton.AddOnClickOrTap(Close);
        });
        return promise;
    }

    /// <summary>
    /// The button and the back key can both get here; TryResolve lets a repeated call pass without
    /// effect.
    /// </summary>
    public void Close() => promise.TryResolve();

    public Promise HideAndDestroy()
    {
        SetClosable(false);
        BackButtonCloser.Remove(this);
        return ui.MoveAllOut().Then(Destroy);
    }

    public void Destroy() => ui.Destroy();

    private void SetClosable(bool closable) => closeButton.RequireComponent<Button>().Interactable = closable;
}
