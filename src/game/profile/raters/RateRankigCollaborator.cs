namespace Game.Profile;

/// <summary>Fetches the ranking of those who rate and comment, and runs its dialogs.</summary>
public sealed class RateRankigCollaborator(
    RateRankingService service, IRateRankingFactory uiFactory, IReadOnlyList<RateRankingLevel> levels, LoginData login)
{
    private readonly Signal onRateRankingReceived = new();

    /// <summary>The one request whose reply is still wanted.</summary>
    private Promise? rankingPromise;

    /// <summary>The reply has come, and the dialog is about to show.</summary>
    public ISignal OnRateRankingReceived => onRateRankingReceived;

    public bool IsWaiting => rankingPromise is { IsPending: true };

    /// <summary>Resolves when the dialog has closed, and is rejected if the ranking cannot be fetched.</summary>
    /// <remarks>It never settles if it is cancelled, or overtaken by a later call.</remarks>
    public Promise OpenRanking(PlayerProfile profile)
    {
        var closed = new Promise();
        var dialog = uiFactory.CreateRateRanking(profile.name, profile.gender);
        dialog.OnPressedShowLevels.Add(() => ShowLevels(dialog));
        dialog.OnClosed.Add(() =>
        {
            dialog.Destroy();
            closed.Resolve();
        });

        var request = service.GetRanking(login);
        rankingPromise = request;
        request.Done(
            ranking =>
            {
                if (rankingPromise == request)
                {
                    Show(dialog, ranking);
                }
                else
                {
                    dialog.Destroy();
                }
            },
            error =>
            {
                dialog.Destroy();
                if (rankingPromise == request)
                {
                    closed.Reject(error);
                }
            });
        return closed;
    }

    /// <summary>Drops the reply that is on its way, if any.</summary>
    public void Cancel() => rankingPromise = null;

    /// <summary>A level has to be passed: points that only equal its threshold stay on the one below.</summary>
    public RateRankingLevel CalculateLevel(int points) =>
        levels.Skip(1).TakeWhile(level => level.points < points).LastOrDefault(levels[0]);

    private void Show(IRateRankingDecorator dialog, RateRanking ranking)
    {
        onRateRankingReceived.Dispatch();
        dialog.Show().Done(() => InteractionSystem.EnableInteraction());
        dialog.SetRanking(ranking.ranking);
        var own = ranking.playerRanking;
        dialog.SetPlayerStats(own, ranking.playerPosition, CalculateLevel(own.points));
    }

    private void ShowLevels(IRateRankingDecorator ranking)
    {
        ranking.DisableEvents();
        var dialog = uiFactory.CreateRateLevels(levels);
        dialog.OnClosed.Add(() =>
        {
            dialog.Destroy();
            ranking.EnableEvents();
        });
        dialog.Show();
    }
}
