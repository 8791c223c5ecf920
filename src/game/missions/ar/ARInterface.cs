/*
 * Binds the controls in a camera game's template by their paths and gives the game methods to
 * switch them. The constructor looks up the arrows and wires the back button, so the template must
 * already be instantiated. ARScreen then sets the title, listens to OnBackPressed and keeps
 * switching the arrows as the target moves.
 */
namespace Game.Missions;

/// <summary>The controls that both camera games have: a title, a counter, a back button and the four arrows.</summary>
public abstract class ARInterface
{
    protected const string BackButton = "ingame/Button_back";
    protected const string PhotoButton = "ingame/Button_photo";
    protected const string Counter = "ingame/items_number";

    /// <summary>
    /// The back and photo buttons are left out because they must go on taking touches.
    /// </summary>
    private static readonly string[] Displays =
    [
        "ingame/left_arrows", "ingame/right_arrows", "ingame/up_arrows", "ingame/down_arrows", "ingame/life", Counter,
    ];

    private readonly Signal onBackPressed = new();
    private readonly EdgeArrows _left;
    private readonly EdgeArrows _right;
    private readonly EdgeArrows _up;
    private readonly EdgeArrows _down;

    protected ARInterface(AccesibleUI ui)
    {
        Ui = ui;
        ui.OnTap(BackButton, onBackPressed.Dispatch);
        _left = new EdgeArrows(ui.Child("ingame/left_arrows"));
        _right = new EdgeArrows(ui.Child("ingame/right_arrows"));
        _up = new EdgeArrows(ui.Child("ingame/up_arrows"));
        _down = new EdgeArrows(ui.Child("ingame/down_arrows"));
    }

    public AccesibleUI Ui { get; }

    public ISignal OnBackPressed => onBackPressed;

    /// <summary>
    /// Reports the state last held by the arrows, so it is only as recent as the latest Activate
    /// call.
    /// </summary>
    public bool LeftArrowActivated => _left.IsOn;

    public bool RightArrowActivated => _right.IsOn;

    public bool UpArrowActivated => _up.IsOn;

    public bool DownArrowActivated => _down.IsOn;

    /// <summary>Lets touches on what is only there to be read reach the game behind it.</summary>
    public void DisableEventsOfSomeItems() => Array.ForEach(Displays, path => Ui.Child(path).DisableEvents());

    public void SetTitle(string title) => Ui.SetText("ingame/life/title", title);

    /// <summary>
    /// ARScreen calls this and its three siblings on a timer, mostly with an unchanged value, so
    /// Switch has to cope with repeats.
    /// </summary>
    public void ActivateLeftArrows(bool active) => _left.Switch(active);

    public void ActivateRightArrows(bool active) => _right.Switch(active);

    public void ActivateUpArrows(bool active) => _up.Switch(active);

    public void ActivateDownArrows(bool active) => _down.Switch(active);

    /// <summary>Swaps the controls for the decoration of a shared picture.</summary>
    public void PrepareToShare() => ShowShareView(true);

    public void ShareDone() => ShowShareView(false);

    /// <summary>
    /// The back button stays, which leaves a way out of the tutorial.
    /// </summary>
    public void SetTutorialMode(bool tutorialMode)
    {
        Ui.SetActive(Counter, !tutorialMode);
        Ui.SetActive(PhotoButton, !tutorialMode);
    }

    /// <summary>
    /// The two branches of the template are always switched in opposite directions. Hiding the
    /// parent leaves the counter's and photo button's own settings alone, so a tutorial's choice
    /// survives sharing.
    /// </summary>
    private void ShowShareView(bool sharing)
    {
        Ui.SetActive("ingame", !sharing);
        Ui.SetActive("share", sharing);
    }
}
