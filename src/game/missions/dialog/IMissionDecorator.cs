namespace Game.Missions;

/// <summary>The full mission dialog, as the mission bar sees it.</summary>
public interface IMissionDecorator : IClosable
{
    /// <summary>Carries the mission's id.</summary>
    ISignalR<string> OnGoToMapPressed();

    ISignal OnDragStart();

    ISignal OnDragEnd();

    /// <summary>True from the start of a fold to the start of the next unfold.</summary>
    bool IsFolded();

    /// <summary>A fold has started.</summary>
    ISignal OnFold();

    /// <summary>An unfold has started.</summary>
    ISignal OnUnfold();

    /// <summary>A fold has finished.</summary>
    ISignal OnFolded();

    bool IsDestroyed();

    void Destroy();

    void Unfold();

    /// <summary>Fills the parts that wait for the back end; rejected when the dialog was destroyed first.</summary>
    Promise SetData(MissionDialogInfo missionDialogInfo);

    void LockObjectives();

    /// <summary>Acts as if the button of an objective that is still to do had been pressed.</summary>
    void OpenObjective(string objective);
}
