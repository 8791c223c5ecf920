namespace Game.Foundation;

/// <summary>Which way a camera faces.</summary>
public enum DeviceCameraType
{
    BACK,
    FRONT,
}
