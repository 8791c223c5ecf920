namespace Game.Core;

/// <summary>Watches the clock for time-limited missions that appear, open, close or disappear.</summary>
public sealed class TemporalMissionsService
{
    public const float EVALUATION_INTERVAL = 2;

    private readonly SignalR<string> onTemporalMissionStatusChanged = new();
    private readonly Dictionary<string, MissionActive> previousMissionActives = [];
    private readonly Repeater _evaluations = new(EVALUATION_INTERVAL);
    private List<Mission> temporalMissions = [];

    /// <summary>Raised with the id of a mission whose status has changed.</summary>
    public ISignalR<string> OnTemporalMissionStatusChanged => onTemporalMissionStatusChanged;

    /// <summary>Switching it on fixes the missions to watch; with none to watch it stays off.</summary>
    public bool Active
    {
        get => _evaluations.IsRunning;
        set
        {
            _evaluations.Stop();
            if (value)
            {
                StartWatching();
            }
        }
    }

    /// <summary>One turn of the watch, which does nothing while it is off.</summary>
    public void PeriodicEvaluation()
    {
        if (Active)
        {
            EvaluateTemporalMissions();
        }
    }

    public void EvaluateTemporalMissions()
    {
        foreach (var mission in temporalMissions.Where(mission => mission.id != Mission.FAKE_MISSION_ID))
        {
            var status = Ambrivo.model.GetMissionStatus(mission.id);
            if (status != previousMissionActives[mission.id])
            {
                onTemporalMissionStatusChanged.Dispatch(mission.id);
                previousMissionActives[mission.id] = status;
            }
        }
    }

    private void StartWatching()
    {
        temporalMissions = Ambrivo.model.MissionsList()
            .FindAll(mission => mission.type == Ambrivo.MISSION_TEMPORARY);
        previousMissionActives.Clear();
        foreach (var mission in temporalMissions)
        {
            previousMissionActives[mission.id] = Ambrivo.model.GetMissionStatus(mission.id);
        }

        if (temporalMissions.Count > 0)
        {
            _evaluations.Start(PeriodicEvaluation);
        }
    }
}
