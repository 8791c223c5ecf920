namespace Engine.Animation;

/// <summary>The values that one property of one node takes during a <see cref="Clip"/>.</summary>
public sealed class Track
{
    /// <summary>The node's path below the animator; empty for the animator's own node.</summary>
    public string Target { get; set; } = "";

    /// <summary>Such as "scale", "rotation.z", "opacity" or "Image.color".</summary>
    public string Property { get; set; } = "";

    public Keyframes Keys { get; set; } = Keyframes.Parse("0", null);

    /// <summary>The pace from each key to the next.</summary>
    public Ease Ease { get; set; } = Ease.InOut;
}
