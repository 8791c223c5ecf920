namespace Engine.Spatial;

/// <summary>Is told when the <see cref="ImageTarget"/> on its node comes into view, and leaves it.</summary>
public abstract class TrackingHandler : Component
{
    protected string TargetName => Node.Require<ImageTarget>().TargetName;

    internal void Hear(bool found) => Log.Guard(found ? OnTrackingFound : OnTrackingLost);

    protected abstract void OnTrackingFound();

    protected abstract void OnTrackingLost();
}
