namespace Game.World;

/// <summary>Keeps the walls that catch taps on the empty world around the camera and the avatar.</summary>
public sealed class SkyColliders : Component
{
    protected override void OnLateUpdate() => Node.Position = Camera.Main?.Node.Position ?? Node.Position;
}
