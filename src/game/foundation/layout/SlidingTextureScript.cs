namespace Game.Foundation;

/// <summary>Slides the texture of its element endlessly in one direction, as a moving background.</summary>
public sealed class SlidingTextureScript : Component
{
    private Vector2 offset;

    /// <summary>The direction in degrees, anticlockwise from the right.</summary>
    public float angle { get; set; }

    /// <summary>In textures a second.</summary>
    public float scrollSpeed { get; set; } = 0.5f;

    private TextureImage rend => field ??= Node.Require<TextureImage>();

    protected override void OnUpdate()
    {
        var (relativeSpeedY, relativeSpeedX) = float.SinCos(float.DegreesToRadians(angle));
        offset += new Vector2(relativeSpeedX, relativeSpeedY) * scrollSpeed * DeltaTime;
        offset -= new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y));
        rend.Offset = offset;
    }
}
