namespace Game.Profile;

/// <summary>One of the first three rows of the rate ranking, with its medal.</summary>
public sealed class RateRankingPodiumPositionView : RateRankingPositionView
{
    public required SceneNode firstPosition { get; set; }

    public required SceneNode secondPosition { get; set; }

    public required SceneNode thirdPosition { get; set; }

    public override void DecorateUser(UserRateRanking ranking, int i)
    {
        base.DecorateUser(ranking, i);
        firstPosition.Active = i == 1;
        secondPosition.Active = i == 2;
        thirdPosition.Active = i == 3;
    }
}
