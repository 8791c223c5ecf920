namespace Engine.Spatial;

/// <summary>A picture that tracking looks for; its node's handlers hear when it comes and goes.</summary>
public sealed class ImageTarget : Component
{
    public string TargetName { get; set; } = "";

    public Texture? Picture { get; set; }

    public bool IsFound { get; private set; }

    internal void SetFound(bool found)
    {
        if (found != IsFound)
        {
            IsFound = found;
            Node.Components.OfType<TrackingHandler>().ToList().ForEach(handler => handler.Hear(found));
        }
    }

    protected override void OnEnabled() => Roster<ImageTarget>.Join(this);

    protected override void OnDisabled() => Roster<ImageTarget>.Leave(this);
}
