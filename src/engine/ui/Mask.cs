namespace Engine.UI;

/// <summary>Shows, and lets taps reach, only what lies inside its element.</summary>
public sealed class Mask : UIComponent
{
    public Corners Corners { get; set; }
}
