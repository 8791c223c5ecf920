namespace Game.Missions;

/// <summary>The peek card of a mission, as the mission bar sees it.</summary>
public interface IMissionButtonDecorator
{
    /// <summary>Fills the card and lets it be pressed; rejected when the card was destroyed first.</summary>
    Promise SetData(MissionDetailedData data, bool justCheckedIn, bool fromMap3D);

    ISignal OnMissionPressed();

    bool IsDestroyed();

    void Destroy();
}
