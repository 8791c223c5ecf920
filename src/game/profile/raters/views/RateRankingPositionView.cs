/*
 * Fills one ranking row in two steps: DecorateUser writes the player's values and Decorate the
 * captions beside them. RateRankingDecorator calls both before it hands UI() to the scroll.
 */
namespace Game.Profile;

/// <summary>A row of the rate ranking.</summary>
public class RateRankingPositionView : UIComponent, IRankingPositionView
{
    public required Text opinionsText { get; set; }

    public required Text pointsText { get; set; }

    public required Text position { get; set; }

    public required Text username { get; set; }

    public required Text score { get; set; }

    public required Text comments { get; set; }

    /// <summary>
    /// Virtual so that the podium row can add its medal after these texts are written.
    /// </summary>
    public virtual void DecorateUser(UserRateRanking ranking, int i)
    {
        position.Content = $"{i}";
        username.Content = ranking.playerName;
        score.Content = $"{ranking.points}";
        comments.Content = $"{ranking.comments}";
    }

    public void Decorate(string opinionsText, string pointsText) =>
        (this.opinionsText.Content, this.pointsText.Content) = (opinionsText, pointsText);

    public AccesibleUI UI() => new(Node);
}
