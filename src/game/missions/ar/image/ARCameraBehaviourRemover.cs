namespace Game.Missions;

/// <summary>Takes image tracking and its camera picture off its object, shortly after the object has started.</summary>
public sealed class ARCameraBehaviourRemover : Component
{
    private const float DelaySeconds = 0.5f;

    protected override void OnStart() => new AccessibleGO(Node).After(DelaySeconds).Done(() =>
    {
        try
        {
            Node.Components.Where(each => each is TrackingCamera or VideoBackground).ToList().ForEach(Node.Remove);
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
        }
    });
}
