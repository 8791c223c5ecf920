namespace Game.Popups;

/// <summary>A message that shows as soon as it is made, with one button whose effect is up to its owner.</summary>
/// <remarks>The back key cannot close it, nor may it close what the message stands over.</remarks>
public sealed class StandardErrorPopup
{
    private const string Title = "base/title";
    private const string Message = "base/Text";
    private const string Badge = "base/exclamation";
    private const string Confirm = "base/Button";

    private readonly AccesibleUI ui;
    private readonly Signal onButtonPressed = new();

    /// <param name="buttonText">Empty for the usual "OK".</param>
    public StandardErrorPopup(AccesibleUI ui, string title, string value, string buttonText)
    {
        this.ui = ui;
        ui.OnTap(Confirm, onButtonPressed.Dispatch);
        ui.SetText($"{Confirm}/Text", buttonText is "" ? Ambrivo.model.GetText(Tfields.OK).Value : buttonText);
        ui.SetText(Title, title);
        ui.SetText(Message, value);
        ApplyColors(Ambrivo.model.config.appColors);
        BackButtonCloser.Cover(ui);
    }

    public ISignal OnButtonPressed => onButtonPressed;

    public void Show()
    {
        BackButtonCloser.Cover(ui);
        ui.ActivateAndMoveIn();
    }

    public void Hide() => ui.MoveOutAndDeactivate();

    /// <summary>Shows or hides the view at once, without animation.</summary>
    public void SetActive(bool active)
    {
        if (active)
        {
            BackButtonCloser.Cover(ui);
        }

        ui.SetActive(active);
    }

    public void Destroy()
    {
        ui.Destroy();
        onButtonPressed.RemoveAllEvents();
    }

    private void ApplyColors(AppColors colors)
    {
        if (colors.uiPrimaryColor is not { } primary)
        {
            return;
        }

        ui.SetColor(Title, primary);
        ui.SetColor(Message, colors.textPrimaryColor);
        ui.SetColor(Confirm, primary);
        foreach (var image in ui.HasChild(Badge) ? ui.Child(Badge).FindComponents<Image>() : [])
        {
            UIColorManager.ApplyColor(image, primary);
        }
    }
}
