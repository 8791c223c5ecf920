/*
 * Holds the nodes of the rate-ranking dialog and writes the values it is given into them.
 * RateRankingDecorator drives it: it fills the fixed texts first, asks for rows as the scroll
 * needs them, and sets the player's own figures when they arrive. Taps on the level button leave
 * through a signal, behind the same gate as the close button.
 */
namespace Game.Profile;

/// <summary>The rate-ranking dialog: the list, and the visitor's own place and badge below it.</summary>
public sealed class RateRankingView : RateDialogView, IRateRankingView
{
    private const string RowTemplate = "commentator/commentator_ranking_dialog_position";

    private readonly Signal _onShowLevelsPressed = new();

    public required Text positionText { get; set; }

    public required Text pointsText { get; set; }

    public required Text commentsText { get; set; }

    public required Text username { get; set; }

    public required Text playerPosition { get; set; }

    public required Text playerPoints { get; set; }

    public required Text playerComments { get; set; }

    public required Image badge { get; set; }

    public required ScrollView RankingScroll { get; set; }

    public required SceneNode levelInfoButton { get; set; }

    public required SceneNode tooltip { get; set; }

    public required SceneNode male { get; set; }

    public required SceneNode female { get; set; }

    public ISignal OnShowLevelsPressed => _onShowLevelsPressed;

    public void DecoratePopup(
        string title, string positionText, string pointsText, string commentsText, AppColors colors)
    {
        titleText.Content = title;
        this.positionText.Content = positionText;
        this.pointsText.Content = pointsText;
        this.commentsText.Content = commentsText;
    }

    public void DecoratePlayer(string username, string gender)
    {
        this.username.Content = username;
        // The comparison is exact, including case; a gender that matches neither name hides both
        // figures.
        male.Active = gender == nameof(Gender.MALE);
        female.Active = gender == nameof(Gender.FEMALE);
    }

    /// <summary>
    /// The place picks the template, ending in "podium" or "standard". Both are asked for as
    /// RateRankingPositionView, which the podium row extends, so callers treat them alike. The row
    /// is parented to the scroll's content from the start.
    /// </summary>
    public IRankingPositionView CreateRankingPosition(int position)
    {
        var kind = RankingPositionDecorator.IsOnPodium(position) ? "podium" : "standard";
        return PrefabFactory.Instantiate($"{RowTemplate}_{kind}", RankingScroll.Content.Node)
            .RequireComponent<RateRankingPositionView>();
    }

    public void SetPlayerStats(int points, int comments, int myPosition, RateRankingLevel level)
    {
        playerPosition.Content = $"{myPosition}";
        playerComments.Content = $"{comments}";
        playerPoints.Content = $"{points}";
        badge.Sprite = level.badge;
    }

    public void ShowTooltip(bool show) => tooltip.Active = show;

    protected override void Initialize()
    {
        // The base call connects the close button; without it OnClose would not fire.
        base.Initialize();
        OnTap(levelInfoButton, _onShowLevelsPressed);
    }
}
