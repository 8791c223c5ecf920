namespace Game.Foundation;

/// <summary>Makes a template's button an <see cref="IButton"/>.</summary>
public class ButtonView : UIComponent, IButton
{
    private readonly Signal onPressed = new();

    /// <summary>The label, set by the template.</summary>
    public Text? text { get; set; }

    public virtual ISignal OnPressed => onPressed;

    private AccesibleUI ui => new(Node);

    private Button button => Node.Require<Button>();

    public virtual void SetValue(string text) => this.text?.Content = text;

    public virtual void EnableEvents()
    {
        button.Interactable = true;
        ui.EnableEvents(children: false);
    }

    public virtual void DisableEvents()
    {
        button.Interactable = false;
        ui.DisableEvents();
    }

    public virtual void Destroy() => ui.Destroy();

    protected override void OnWake() => ui.AddOnClickOrTap(onPressed.Dispatch);
}
