/*
 * Separates RateRankingDecorator, which decides what to show and when, from the scene nodes that
 * show it. Signals carry the taps outwards, and rows are created through the view and filled
 * through IRankingPositionView.
 */
namespace Game.Profile;

/// <summary>What the rate-ranking dialog shows.</summary>
public interface IRateRankingView : IDialogView
{
    ISignal OnClose { get; }

    ISignal OnShowLevelsPressed { get; }

    ScrollView RankingScroll { get; }

    void DecoratePopup(string title, string positionText, string pointsText, string commentsText, AppColors colors);

    void DecoratePlayer(string username, string gender);

    IRankingPositionView CreateRankingPosition(int position);

    void SetPlayerStats(int points, int comments, int myPosition, RateRankingLevel level);

    void ShowTooltip(bool show);
}
