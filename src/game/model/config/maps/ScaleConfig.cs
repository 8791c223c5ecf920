namespace Game.Model;

/// <summary>The scale of the things in the 3D world.</summary>
public sealed class ScaleConfig(float scaleFactor, float missionScaleFactor)
{
    private static readonly RunLocal<ScaleConfig> Shared = new(() => new ScaleConfig(1, 1));

    /// <summary>For characters, collectables and the camera's near plane.</summary>
    public float scaleFactor = scaleFactor;

    /// <summary>For mission markers.</summary>
    public float missionScaleFactor = missionScaleFactor;

    public ScaleConfig() : this(0, 0) { }

    public static ScaleConfig Default => Shared.Value;
}
