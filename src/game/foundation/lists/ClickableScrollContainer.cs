namespace Game.Foundation;

/// <summary>The base of a list screen whose rows can be picked; it tells a click on a row from a scroll.</summary>
public class ClickableScrollContainer<T>
{
    private const float MAX_DISTANCE_IN_PIXELS = 16;
    private const double MIN_SECONDS_OFFSET = 0.2;

    private Vector2 clickDownPosition;
    private Vector2 _pressOnScreen;
    private double clickDownTime;
    private double lastScrollChangeTime;

    protected DynamicScrollDecorator<T> dynamicScroll
    {
        get => field ?? throw new InvalidOperationException($"{nameof(InitializeDinamycScroll)} has not been called.");
        private set;
    }

    private static double Now => Platform.Current.Clock.RealTime;

    /// <param name="workingHeightResolution">Not used: points on a row are in the row's own units.</param>
    /// <param name="poolCallback">Wraps a parked view in a new element for another item.</param>
    protected void InitializeDinamycScroll(
        ScrollView scroll,
        int maxInstantiatedSlots,
        Func<T, int, ClickableScrollElement> clickableScrollElementCreator,
        Action<T> onClickAction,
        float workingHeightResolution = Screen.Height,
        Func<T, int, AccesibleUI, ClickableScrollElement>? poolCallback = null)
    {
        dynamicScroll = new DynamicScrollDecorator<T>(
            scroll,
            maxInstantiatedSlots,
            (item, index) => Initialization(clickableScrollElementCreator(item, index), item, onClickAction),
            poolCallback is null
                ? null
                : (item, index, view) => Initialization(poolCallback(item, index, view), item, onClickAction));
        dynamicScroll.OnScrollMoved().Add(() => lastScrollChangeTime = Now);
    }

    private AccesibleUI Initialization(ClickableScrollElement row, T item, Action<T> onClickAction)
    {
        row.onClickDown.Add(point =>
        {
            (clickDownPosition, _pressOnScreen) = (point, InputState.Current.PointerPosition);
            clickDownTime = lastScrollChangeTime = Now;
        });
        row.onClickUp.Add(clickUpPosition =>
        {
            if (IsClick(clickUpPosition))
            {
                onClickAction(item);
            }
        });
        return row.Ui();
    }

    // A row follows the finger, so a quick flick only shows in the distance covered on the screen.
    private bool IsClick(Vector2 clickUpPosition) =>
        lastScrollChangeTime - clickDownTime <= MIN_SECONDS_OFFSET
        && Vector2.Distance(clickDownPosition, clickUpPosition) <= MAX_DISTANCE_IN_PIXELS
        && Vector2.Distance(_pressOnScreen, InputState.Current.PointerPosition) <= MAX_DISTANCE_IN_PIXELS;
}
