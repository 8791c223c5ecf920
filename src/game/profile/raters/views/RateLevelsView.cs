/*
 * Fills the levels dialog, whose rows already exist in the template: they are searched for once,
 * on first use, and then addressed by level number.
 */
namespace Game.Profile;

/// <summary>The dialog of the commentators' levels; its template has a row for each, in order.</summary>
public sealed class RateLevelsView : RateDialogView, IRateLevelsView
{
    public required Text explanationText { get; set; }

    private RateLevelView[] levels => field ??= ui.FindRecursivelyComponents<RateLevelView>(includeInactive: true);

    public void Decorate(string title, string explanation, AppColors colors)
    {
        titleText.Content = title;
        explanationText.Content = explanation;
        UIColorManager.ApplyColor(titleText, colors.uiPrimaryColor);
        UIColorManager.ApplyColor(closeButton.Require<Graphic>(), colors.uiPrimaryColor);
    }

    /// <summary>
    /// Levels count from 1, so level 1 fills the row at index 0; a level without a row is ignored.
    /// </summary>
    public void DecorateLevel(int level, string name, string points) =>
        levels.ElementAtOrDefault(level - 1)?.Decorate(name, points);
}
