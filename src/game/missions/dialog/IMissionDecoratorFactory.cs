namespace Game.Missions;

/// <summary>Makes the views that the mission bar shows.</summary>
public interface IMissionDecoratorFactory
{
    IMissionDecorator CreateDialog(Mission mission, MissionDetailedData dialogInfo, bool justCheckedIn, bool fromMap3D);

    IMissionButtonDecorator CreateButton(Mission mission, AccesibleUI pointInfo);
}
