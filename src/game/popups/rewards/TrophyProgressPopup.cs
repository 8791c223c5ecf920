/*
 * Reads the trophy's progress from the model once and uses it for both the label and the bar. Show
 * prepares the bar, the text and a faded icon, then lets the view come and go by itself. The bar's
 * filling is passed along as a callback to that movement.
 */
namespace Game.Popups;

/// <summary>Shows for a few seconds how much nearer a trophy has come.</summary>
public sealed class TrophyProgressPopup : RewardPopup
{
    /// <summary>The opacity of a trophy's icon until it has been won.</summary>
    public const float TROPHY_PROGRESS_COLOR = 30 / 255f;

    private const string FillingBar = "trophy_progress";

    public TrophyProgressPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.TROPHY_PROGRESS, Colors.textSecondaryColor);
        ui.SetColor("trophy_name", Colors.textPrimaryColor);
        ui.SetColor("trophy_anim/trophy_bar", Colors.uiPrimaryColor);
    }

    public Promise Show(Trophy trophy)
    {
        Activate();
        Ui.SetText("trophy_name", new GameText(trophy.name));
        AudioManager.PlaySound("trophy_progress");

        var bar = new StateAnimationDecorator(Ui.Child("trophy_anim"));
        bar.GotoAndStop(FillingBar);
        var percentage = Ambrivo.model.GeTrophyProgress(trophy.id).Percentage;
        // The cast cuts the decimals off, so 99.7 reads 99% and not 100%, while the bar gets the
        // exact value.
        Ui.SetText("trophy_anim/Text", $"{(int)percentage}%");
        var icon = TrophyIcon.PlaceIn(Ui.Child("trophy_anim/trophy_icon_placeholder"), trophy);
        // PlaceIn gives null for a trophy without a badge, and the fading is then skipped.
        icon?.LayoutRect.Opacity = TROPHY_PROGRESS_COLOR;

        return GUIAnimGroup.Create(Ui)
            .MoveAllInAndOut(ShownSeconds, () => bar.GotoAndPlayUntilPercentage(FillingBar, percentage));
    }
}
