namespace Game.Core;

/// <summary>Advances the trophies as the game is played, and announces their milestones.</summary>
public sealed class TrophiesService(ServerService server)
{
    private static readonly int[] MilestonePercents = [25, 50, 75];

    private readonly SignalR<Trophy> _onTrophyAccomplished = new();
    private readonly SignalR<Trophy> _onTrophyProgress = new();
    private bool _listening;

    public ISignalR<Trophy> OnTrophyAccomplished => _onTrophyAccomplished;

    /// <summary>Raised when a trophy passes a quarter, half or three quarters of its total.</summary>
    public ISignalR<Trophy> OnTrophyProgress => _onTrophyProgress;

    /// <summary>Play counts from the first time this is set.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            if (value && !_listening)
            {
                Listen();
            }
        }
    }

    private static List<Trophy> Trophies => Ambrivo.model.config.trophies;

    public static bool IsThresholdSurpassed(int threshold, int previousProgress, TrophyProgress progress)
    {
        long Percent(int amount) => amount * 100L / progress.totalProgress;

        return progress.totalProgress > 0
            && Percent(previousProgress) < threshold
            && Percent(progress.currentProgress) >= threshold;
    }

    public Trophy? GeTrophy(string id) => Ambrivo.model.GetTrophy(id);

    public int GetTotalTrophiesNum() => Trophies.Count;

    public int GetCompletedTrophiesNum() =>
        Trophies.Count(trophy => Ambrivo.model.GeTrophyProgress(trophy.id).IsComplete);

    public void OnObjectiveDone(string missionId, string objectiveType)
    {
        // These objective types share their names with the trophy types that count them.
        if (objectiveType is nameof(ObjectiveType.check_in) or nameof(ObjectiveType.selfie)
            or nameof(ObjectiveType.quiz_dataextraction))
        {
            UpdateProgress(objectiveType, 1, strict: true);
        }
    }

    public void UpdateProgress(string trophyType, int increment, bool strict)
    {
        foreach (var trophy in Trophies.Where(trophy => trophy.type == trophyType))
        {
            UpdateTrophyProgress(trophy.id, increment, strict);
        }
    }

    /// <summary>
    /// Advances one trophy. An update that is not strict may go without an upload, short of a milestone.
    /// </summary>
    public void UpdateTrophyProgress(string trophyId, int increment, bool strict)
    {
        var progress = Ambrivo.model.GeTrophyProgress(trophyId);
        if (!Ambrivo.model.IsApplicationOpen() || progress.IsComplete)
        {
            return;
        }

        var previous = progress.currentProgress;
        progress.currentProgress = int.CreateSaturating((long)previous + increment);

        // Judged now: by the time the upload resolves, another increment may have moved the same record on.
        var milestone = MilestoneReached(previous, progress);
        server.UpdateTrophyProgress(progress, strict).Done(() =>
        {
            if (milestone is not null && GeTrophy(trophyId) is { } trophy)
            {
                milestone.Dispatch(trophy);
                if (!strict)
                {
                    server.UpdateTrophyProgress(progress, strict: true);
                }
            }
        });
    }

    private SignalR<Trophy>? MilestoneReached(int previous, TrophyProgress progress) =>
        progress.IsComplete ? _onTrophyAccomplished
        : MilestonePercents.Any(percent => IsThresholdSurpassed(percent, previous, progress)) ? _onTrophyProgress
        : null;

    private void Listen()
    {
        void Advance(TrophieTypes type, int increment = 1) => UpdateProgress(type.ToString(), increment, strict: true);

        _listening = true;
        Broadcaster.AddListener<string, string>(nameof(GameEvents.OBJECTIVE_DONE), OnObjectiveDone);
        Broadcaster.AddListener(nameof(GameEvents.ITEM_COLLECTED), () => Advance(TrophieTypes.collectable));
        Broadcaster.AddListener(nameof(GameEvents.LEVEL_INCREASED), () => Advance(TrophieTypes.level));
        Broadcaster.AddListener<string>(
            nameof(GameEvents.MISSION_ACOMPLISHED), _ => Advance(TrophieTypes.mission_finish));
        Broadcaster.AddListener<int>(
            nameof(GameEvents.CENTIMETERS_WALKED), centimeters => Advance(TrophieTypes.distance, centimeters));
    }
}
