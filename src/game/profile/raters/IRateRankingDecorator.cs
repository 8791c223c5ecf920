namespace Game.Profile;

/// <summary>The dialog that ranks the players who rate and comment.</summary>
public interface IRateRankingDecorator : IDialogDecorator
{
    ISignal OnPressedShowLevels { get; }

    void SetRanking(List<UserRateRanking> ranking);

    void SetPlayerStats(UserRateRanking stats, int position, RateRankingLevel level);
}
