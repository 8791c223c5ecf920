namespace Game.World;

/// <summary>The "+N" that shows on the screen for a moment after items are picked up.</summary>
public sealed class CollectedUIDecorator
{
    /// <summary>How long the counter stays after the last item, in seconds.</summary>
    public const float TIME_TO_APPEAR = 2;

    private readonly AccesibleUI ui;
    private double lastAddTime;
    private int totalAdded;

    /// <summary>The latest move in or out, which the next one waits for.</summary>
    private Promise p = Promise.Resolved();

    public CollectedUIDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        ui.SetActive(false);
        PrefabFactory.Instantiate("item_icon", ui.Child("placeholcer_icon"));
    }

    public void AddCollectedPetardo(int petardosAmount)
    {
        var isShowing = totalAdded != 0;
        totalAdded += petardosAmount;
        if (isShowing)
        {
            ShowTotal();
        }
        else
        {
            p = p.Then(MoveIn);
        }

        lastAddTime = Platform.Current.Clock.RealTime;
        ui.After(TIME_TO_APPEAR).Done(EvaluateLabelClose);
    }

    public void EvaluateLabelClose()
    {
        if (totalAdded != 0 && Platform.Current.Clock.RealTime >= lastAddTime + TIME_TO_APPEAR)
        {
            totalAdded = 0;
            p = p.Then(() => GUIAnimGroup.Create(ui).MoveAllOut()).Then(() => ui.SetActive(false));
        }
    }

    private Promise MoveIn()
    {
        ui.SetActive(true);
        ShowTotal();
        return GUIAnimGroup.Create(ui).MoveAllIn();
    }

    private void ShowTotal() => ui.Child<Text>("items").Content = $"+{totalAdded}";
}
