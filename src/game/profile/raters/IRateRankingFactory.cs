namespace Game.Profile;

/// <summary>Builds the two dialogs of the rate ranking, hidden.</summary>
public interface IRateRankingFactory
{
    IRateRankingDecorator CreateRateRanking(string username, string gender);

    IDialogDecorator CreateRateLevels(IReadOnlyList<RateRankingLevel> levels);
}
