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
        ui.SetText("title", Tfields.GAME_STARTS);
        ui.SetText("text", Tfields.YOU_HAVE_TO_BE_IN_PLACE);
        ui.SetText("time/days/text", Tfields.DAYS);
        ui.SetText("time/hours/text", Tfields.HOURS);
        ui.SetText("time/minutes/text", Tfields.MINUTES);
        ui.SetText("time/seconds/text", Tfields.SECONDS);

        var colors = Ambrivo.model.config.appColors;
        ui.SetColor("title", colors.textPrimaryColor);
        ui.SetColor("text", colors.textSecondaryColor);
        foreach (var text in ui.Child("time").FindComponents<Text>())
        {
            UIColorManager.ApplyColor(text, colors.uiPrimaryColor);
        }
    }

    public ISignal OnCountDownFinished => _onCountDownFinished;

    public void Show()
    {
        GUIAnimGroup.Create(ui).MoveAllIn();
        UpdateCountDown();
    }

    private void UpdateCountDown()
    {
        var left = Ambrivo.model.config.openDates.StartDate - Platform.Current.Clock.Now;
        if (left > TimeSpan.Zero)
        {
            SetDate(left.Days, left.Hours, left.Minutes, left.Seconds);
            ui.After(TickSeconds).Done(UpdateCountDown);
        }
        else
        {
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
        GUIAnimGroup.Create(ui).MoveAllOut().Done(() => ui.SetActive(false));
        _onCountDownFinished.Dispatch();
    }
}
