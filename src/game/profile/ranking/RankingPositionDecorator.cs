/*
 * Builds one ranking row in its constructor: the place chooses the template, then the podium mark
 * and the player's name, level and points are filled in. Places count from 1.
 */
namespace Game.Profile;

/// <summary>A row of the ranking; the first three stand on the podium.</summary>
public sealed class RankingPositionDecorator
{
    private readonly RankingPosition rankingPosition;
    private readonly AccesibleUI ui;

    public RankingPositionDecorator(RankingPosition rankingPosition, int positionNum, AccesibleUI parent)
    {
        this.rankingPosition = rankingPosition;
        var podiumPosition = IsOnPodium(positionNum);
        // Places 1 to 3 get the podium template and its status marks; place 4 gets the standard
        // one, for which UpdatePodiumStatus is skipped.
        var template = podiumPosition ? "ranking_dialog_postion_podium" : "ranking_dialog_position_standard";
        ui = PrefabFactory.Instantiate($"player_profile/{template}", parent);
        if (podiumPosition)
        {
            UpdatePodiumStatus(positionNum);
        }

        UpdateFields(positionNum);
    }

    public static bool IsOnPodium(int position) => position is >= 1 and <= 3;

    public AccesibleUI Ui() => ui;

    private void UpdatePodiumStatus(int positionNum)
    {
        // All three marks are set, not just the matching one, so a single mark shows whatever the
        // template had active.
        ui.SetActive("status/first", positionNum == 1);
        ui.SetActive("status/second", positionNum == 2);
        ui.SetActive("status/third", positionNum == 3);
    }

    private void UpdateFields(int positionNum)
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("position_number", $"{positionNum}");
        ui.SetText("player_name", rankingPosition.name, colors.textPrimaryColor);
        ui.SetText("player_level", ProfileTexts.LevelOf(rankingPosition.score), colors.uiPrimaryColor);
        ui.SetText("player_points_number", $"{rankingPosition.score}", colors.uiPrimaryColor);
        ui.SetText("player_points_text", Tfields.POINTS, colors.uiPrimaryColor);
    }
}
