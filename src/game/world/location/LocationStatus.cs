namespace Game.World;

/// <summary>How well the visitor is being located.</summary>
public enum LocationStatus
{
    GPS_DISABLED,
    GPS_NOT_FOUND,
    BT_NOT_FOUND,
    WEAK,
    OK,
}
