/*
 * Fills a rate-ranking view and feeds it data. The constructor sets the texts, the player's name
 * and the tooltip once; SetRanking and SetPlayerStats bring the data later and do not depend on
 * each other. Rows come from CreateRow, which the dynamic scroll is given as its row factory.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>Fills the rate-ranking dialog, and points at its levels until the player has seen them.</summary>
public sealed class RateRankingDecorator : DialogDecorator, IRateRankingDecorator
{
    private const int LiveRows = 13;

    /// <summary>
    /// The existence of the file is the whole state, so the tooltip stays away in later dialogs
    /// too.
    /// </summary>
    private static readonly MarkerFile LevelsLearned = new("RateRankingLevelsLearned.txt");

    private readonly IRateRankingView ui;
    private readonly DynamicScrollDecorator<UserRateRanking> _dynamicScroll;

    public RateRankingDecorator(IRateRankingView ui, string username, string gender, AppColors colors)
        : base(ui)
    {
        this.ui = ui;
        _dynamicScroll = new(ui.RankingScroll, LiveRows, CreateRow);
        ui.DecoratePlayer(username, gender);
        ui.DecoratePopup(
            Text(Tfields.RATE_RANKING), Text(Tfields.RANKING_POSITION), Text(Tfields.POINTS), Opinions, colors);
        ui.OnClose.Add(Close);
        ui.ShowTooltip(!LevelsLearned.Exists);
        ui.OnShowLevelsPressed.Add(() =>
        {
            ui.ShowTooltip(false);
            LevelsLearned.Set();
        });
    }

    public ISignal OnPressedShowLevels => ui.OnShowLevelsPressed;

    private static string Opinions => Text(Tfields.OPINIONS).ToLowerInvariant();

    /// <summary>
    /// The ranking may arrive after the dialog has gone, hence the IfAlive guard, as in
    /// SetPlayerStats.
    /// </summary>
    public void SetRanking(List<UserRateRanking> ranking) =>
        Ui().IfAlive(() => _dynamicScroll.UpdateDataItems(ranking, scrollToTop: false));

    public void SetPlayerStats(UserRateRanking stats, int position, RateRankingLevel level) =>
        Ui().IfAlive(() => ui.SetPlayerStats(stats.points, stats.comments, position, level));

    /// <summary>
    /// The scroll counts from 0 and places from 1, so index 0 becomes place 1, both for choosing
    /// the row's template and for its text.
    /// </summary>
    private AccesibleUI CreateRow(UserRateRanking entry, int index)
    {
        var row = ui.CreateRankingPosition(index + 1);
        row.DecorateUser(entry, index + 1);
        row.Decorate(Opinions, Text(Tfields.POINTS));
        return row.UI();
    }
}
