namespace Game.Server;

/// <summary>What identifies the visitor at login.</summary>
public enum LoginType
{
    DEVICE,
}
