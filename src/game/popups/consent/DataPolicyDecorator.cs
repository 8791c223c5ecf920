namespace Game.Popups;

/// <summary>The data policy: to be confirmed before a new player is created, or just to be read.</summary>
public sealed class DataPolicyDecorator : IClosable
{
    private const string Content = "scrollContent/Viewport/content";
    private const string Confirm = "Button_confirm";

    private readonly AccesibleUI ui;
    private readonly AccesibleUI step1;
    private readonly AccesibleUI confirmButton;
    private Promise promise = new();

    public DataPolicyDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        step1 = ui.Child("step1");
        confirmButton = step1.Child(Confirm);
        var colors = Ambrivo.model.config.appColors;
        step1.SetText("title", Tfields.DATA_POLICY_TITLE, colors.uiPrimaryColor);
        step1.SetText($"{Content}/sumup", Tfields.DATA_POLICY_SUMUP, colors.textPrimaryColor);
        step1.SetText($"{Content}/Text", Tfields.DATA_POLICY_EXPLANATION, colors.textPrimaryColor);
        step1.SetButton(Confirm, Tfields.DATA_POLICY_CONFIRMATION, colors.uiPrimaryColor);
        step1.SetActive(false);
    }

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the visitor confirms, which is the only way on: the back key does nothing.</summary>
    public Promise ShowConfirmDataPolicy() => Show(onConfirm: () => promise.TryResolve());

    /// <summary>Resolves when the visitor has closed the screen and it is gone.</summary>
    public Promise ShowDataPolicy()
    {
        BackButtonCloser.Add(this);
        return Show(onConfirm: Close);
    }

    public void Close() => HideAndDestroy().Done(promise.TryResolve);

    public Promise HideAndDestroy()
    {
        InteractionSystem.DisableInteraction();
        BackButtonCloser.Remove(this);
        return ui.MoveAllOut().Then(() =>
        {
            InteractionSystem.EnableInteraction();
            Destroy();
        });
    }

    public void Destroy() => ui.Destroy();

    private Promise Show(Action onConfirm)
    {
        InteractionSystem.DisableInteraction();
        promise = new Promise();
        step1.SetActive(true);
        confirmButton.RemoveAllEvents();
        ui.MoveAllIn().Done(() =>
        {
            InteractionSystem.EnableInteraction();
            confirmButton.AddOnClickOrTap(onConfirm);
        });
        return promise;
    }
}
