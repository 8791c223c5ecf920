namespace Engine.Services;

/// <summary>What the device's location service is doing.</summary>
public enum LocationServiceStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}
