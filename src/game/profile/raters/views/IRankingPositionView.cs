namespace Game.Profile;

/// <summary>A row of the rate ranking.</summary>
public interface IRankingPositionView
{
    /// <param name="i">The place, counted from 1.</param>
    void DecorateUser(UserRateRanking ranking, int i);

    void Decorate(string opinionsText, string pointsText);

    AccesibleUI UI();
}
