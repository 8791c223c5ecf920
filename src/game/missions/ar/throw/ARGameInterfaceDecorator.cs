/*
 * Shows the throw game's numbers on its controls and passes taps on the photo button on as a
 * signal. The constructor adds the item icons and colours, and the game calls SetProgress and
 * SetAvailableItems as its counts change.
 */
namespace Game.Missions;

/// <summary>The throw game's controls: the hits so far, the items left and a photo button.</summary>
public sealed class ARGameInterfaceDecorator : ARInterface
{
    private const string LifeBar = "ingame/life/life_bar";

    private readonly Signal onPhotoButtonPressed = new();

    public ARGameInterfaceDecorator(AccesibleUI ui)
        : base(ui)
    {
        ui.OnTap(PhotoButton, onPhotoButtonPressed.Dispatch);
        PrefabFactory.Instantiate("item_icon", ui.Child("ingame/life/placeholder_icon"));
        PrefabFactory.Instantiate("item_icon", ui.Child($"{Counter}/placeholder_icon"));
        var primary = Ambrivo.model.config.appColors.uiPrimaryColor;
        ui.SetColor("ingame/life/life_base", primary);
        ui.SetColor(LifeBar, primary);
    }

    public ISignal OnPhotoButtonPressed => onPhotoButtonPressed;

    public void SetProgress(int done, int needed)
    {
        // Whole-number division rounds down: 2 of 3 gives 66. A goal of 0 shows 0 percent, as
        // dividing by it would throw.
        var percent = needed == 0 ? 0 : done * 100 / needed;
        var hits = Ambrivo.model.GetText(Tfields.HIT_PROGRESS).Value;
        Ui.SetText("ingame/life/percentage", $"{percent}%");
        Ui.SetText("ingame/life/total_life", hits.Replace("%M", $"{done}").Replace("%N", $"{needed}"));
        // The divisor is a float, since 66 / 100 in whole numbers would be 0 and empty the bar.
        Ui.GOChild(LifeBar).LocalScale = new Vector3(percent / 100f, 1, 1);
    }

    public void SetAvailableItems(int amount) => Ui.SetText($"{Counter}/items", $"{amount}");
}
