namespace Engine.Spatial;

/// <summary>Shows what the <see cref="TrackingCamera"/> on its node sees.</summary>
public sealed class VideoBackground : Component
{
    /// <summary>The feed lies sideways, so this must be turned a quarter clockwise.</summary>
    public TextureImage? View { get; set; }

    protected override void OnLateUpdate()
    {
        var feed = Node.Get<TrackingCamera>()?.Feed;
        View?.Texture = feed?.Texture;
        View?.Node.LocalScale = new Vector3(1, feed is { IsVerticallyMirrored: true } ? -1 : 1, 1);
    }

    protected override void OnDisabled() => View?.Texture = null;
}
