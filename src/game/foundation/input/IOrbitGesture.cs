namespace Game.Foundation;

/// <summary>The component on the main camera that turns and zooms it, which dialogs switch off.</summary>
public interface IOrbitGesture
{
    bool Enabled { get; set; }
}
