namespace Game.Profile;

/// <summary>Fills in the parts that a trophy's row and its detail have in common.</summary>
internal static class TrophyDisplay
{
    private static AppColors Colors => Ambrivo.model.config.appColors;

    public static void Describe(AccesibleUI ui, Trophy trophy)
    {
        ui.SetText("trophy_name", new GameText(trophy.name), Colors.textPrimaryColor);
        ui.SetText("description", new GameText(trophy.description), Colors.textSecondaryColor);
    }

    /// <summary>Shows the icon: in full colour once it is won, and until then faint and with a progress bar.</summary>
    public static void ShowProgress(AccesibleUI ui, Trophy trophy)
    {
        var progress = Ambrivo.model.GeTrophyProgress(trophy.id);
        var icon = TrophyIcon.PlaceIn(ui.Child("trophy_icon_placeholder"), trophy);
        var bar = ui.Child("trophy_anim");
        bar.SetActive(!progress.IsComplete);
        ui.SceneNode.Find("won")?.Active = progress.IsComplete;
        if (progress.IsComplete)
        {
            ui.SceneNode.Find("won/Text")?.Get<Text>()?.Content = ProfileTexts.Text(Tfields.TROPHY_ACCOMPLISHED);
            return;
        }

        icon?.LayoutRect.Opacity = TrophyProgressPopup.TROPHY_PROGRESS_COLOR;
        bar.SetText("Text", $"{MathF.Floor(progress.Percentage)}%");
        bar.SetColor("trophy_bar", Colors.uiPrimaryColor);
        bar.SetColor("trophy_bar_filled", Colors.uiSecondaryColor);
        new StateAnimationDecorator(bar).GotoAndPlayUntilPercentage("trophy_progress", progress.Percentage);
    }
}
