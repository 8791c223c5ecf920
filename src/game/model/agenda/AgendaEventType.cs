namespace Game.Model;

/// <summary>Whether an agenda entry is a whole event or one end of a period; it travels as a number.</summary>
public enum AgendaEventType
{
    STANDARD,
    START_PERIOD,
    END_PERIOD,
    NULL,
}
