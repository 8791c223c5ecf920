namespace Game.Popups;

/// <summary>One page of the app tutorial: a balloon with a title and a text, closed by a tap.</summary>
public sealed class TutorialDecorator
{
    private readonly AccesibleUI button;
    private readonly AccesibleUI _tapArea;

    public TutorialDecorator(AccesibleUI ui, string title, string description)
    {
        (Ui, button, _tapArea) = (ui, ui.Child("Button"), ui.Child("area_next"));
        ui.SetActive(false);
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("globo/Contenido/title", title, colors.uiPrimaryColor);
        ui.SetText("globo/Contenido/Text", description, colors.textPrimaryColor);
        ui.SetColor("Button", colors.uiPrimaryColor);
        _tapArea.SetSiblingIndex(button.GetSiblingIndex() - 1);
    }

    public AccesibleUI Ui { get; }

    /// <summary>Resolves at the first tap on the page.</summary>
    public Promise Show()
    {
        InteractionSystem.DisableInteraction();
        return Ui.ActivateAndMoveIn().Then(() =>
        {
            InteractionSystem.EnableInteraction();
            return FirstTap.On(button, _tapArea);
        });
    }

    /// <summary>Resolves, with input on again, even if the page is destroyed on its way out.</summary>
    public Promise Hide()
    {
        InteractionSystem.DisableInteraction();
        return Ui.MoveAllOut().Then(() => InteractionSystem.EnableInteraction());
    }
}
