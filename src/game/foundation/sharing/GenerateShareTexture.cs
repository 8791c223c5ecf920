namespace Game.Foundation;

/// <summary>Takes its node's camera and share canvas off the screen, to be drawn only for a capture.</summary>
public sealed class GenerateShareTexture : Component
{
    protected override void OnStart()
    {
        Node.Get<Camera>()?.Offscreen = true;
        Node.GetBelow<Canvas>()?.Offscreen = true;
    }
}
