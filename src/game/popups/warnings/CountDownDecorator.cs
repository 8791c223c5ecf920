/*
 * Fills the screen's fixed texts once, and then runs on a chain of one-shot timers. Show moves the
 * view in and starts UpdateCountDown, which books its own next run after each tick until the start
 * date is reached. The last tick leads to Hide, which moves the view out and raises
 * OnCountDownFinished.
 */
namespace Game.Popups;

/// <summary>The screen that counts the days, hours, minutes and seconds until the experience opens.</summary>
public sealed class CountDownDecorator
{
    private const float TickSeconds = 1;

    private readonly AccesibleUI ui;
    private readonly Signal _onCountDownFinished = new();

    public CountDownDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        ui.SetSiblingIndex(0);
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("title", Tfields.GAME_STARTS, colors.textPrimaryColor);
        ui.SetText("text", Tfields.YOU_HAVE_TO_BE_IN_PLACE, colors.textSecondaryColor);
        ui.SetText("time/days/text", Tfields.DAYS);
        ui.SetText("time/hours/text", Tfields.HOURS);
        ui.SetText("time/minutes/text", Tfields.MINUTES);
        ui.SetText("time/seconds/text", Tfields.SECONDS);
        foreach (var text in ui.Child("time").FindComponents<Text>())
        {
            UIColorManager.ApplyColor(text, colors.uiPrimaryColor);
        }
    }

    public ISignal OnCountDownFinished => _onCountDownFinished;

    public void Show()
    {
        ui.MoveAllIn();
        UpdateCountDown();
    }

    private void UpdateCountDown()
    {
        // Worked out afresh from the clock at each tick, so late timers do not add up to an error.
        var left = Ambrivo.model.config.openDates.StartDate - Platform.Current.Clock.Now;
        if (left > TimeSpan.Zero)
        {
            // These are the parts of the span, not totals: 26 h 3 min 4.9 s gives 01, 02, 03, 04.
            SetDate(left.Days, left.Hours, left.Minutes, left.Seconds);
            ui.After(TickSeconds).Done(UpdateCountDown);
        }
        else
        {
            // Zeros are written outright because the difference may be negative by now; they stay
            // for one tick before the view leaves.
            SetDate(0, 0, 0, 0);
            ui.After(TickSeconds).Done(Hide);
        }
    }

    private void SetDate(int days, int hours, int minutes, int seconds)
    {
        ui.SetText("time/days", $"{days:00}");
        ui.SetText("time/hours", $"{hours:00}");
        ui.SetText("time/minutes", $"{minutes:00}");
        ui.SetText("time/seconds", $"{seconds:00}");
    }

    // Left active, the view would count as an open popup and hold the timed prompts back.
    private void Hide()
    {
        ui.MoveOutAndDeactivate();
        _onCountDownFinished.Dispatch();
    }
}
