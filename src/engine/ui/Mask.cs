namespace Engine.UI;

/// <summary>Shows, and lets taps reach, only what lies inside its element.</summary>
public class Mask : UIComponent
{
    public float Radius { get; set; }
}
