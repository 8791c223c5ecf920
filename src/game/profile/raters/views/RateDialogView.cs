/*
 * Passes a dialog's taps on as signals, but only while its own UI group is interactable.
 * EnableEvents and DisableEvents switch that group together with the close button. Subclasses add
 * buttons by calling OnTap.
 */
namespace Game.Profile;

/// <summary>A dialog view with a close button, whose input is switched apart from the rest of the canvas.</summary>
public abstract class RateDialogView : DialogView
{
    private readonly Signal onClose = new();

    public required Text titleText { get; set; }

    public required SceneNode closeButton { get; set; }

    public ISignal OnClose => onClose;

    private UIGroup group => field ??= Node.Add(new UIGroup { IgnoresParents = true });

    public override void EnableEvents()
    {
        group.Interactable = true;
        new AccesibleUI(closeButton).EnableEvents(children: false);
    }

    public override void DisableEvents()
    {
        group.Interactable = false;
        new AccesibleUI(closeButton).DisableEvents();
    }

    protected override void Initialize() => OnTap(closeButton, onClose);

    /// <summary>
    /// The group is checked at the moment of the tap, so one registration serves through every
    /// enabling and disabling.
    /// </summary>
    protected void OnTap(SceneNode button, Signal pressed) => new AccesibleUI(button).AddOnClickOrTap(() =>
    {
        if (group.Interactable)
        {
            pressed.Dispatch();
        }
    });
}
