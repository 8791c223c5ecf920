/*
 * Instantiates a dialog template under the default parent, takes the view component from it and
 * passes that view to a new decorator. Each template must carry the view type named in its call,
 * since Create requires that component.
 */
namespace Game.Profile;

/// <summary>Builds the rate ranking's dialogs from their templates.</summary>
public sealed class RateRankingFactory(AccesibleUI defaultParent, AppColors colors) : IRateRankingFactory
{
    public IRateRankingDecorator CreateRateRanking(string username, string gender) =>
        new RateRankingDecorator(Create<RateRankingView>("commentator/commentator_dialog"), username, gender, colors);

    public IDialogDecorator CreateRateLevels(IReadOnlyList<RateRankingLevel> levels) =>
        new RateLevelsDecorator(Create<RateLevelsView>("commentator/Ranking_info_popup"), colors, levels);

    private TView Create<TView>(string template) where TView : DialogView =>
        PrefabFactory.Instantiate(template, defaultParent).RequireComponent<TView>();
}
