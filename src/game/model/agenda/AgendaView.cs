namespace Game.Model;

/// <summary>The pages that the agenda can open on.</summary>
public enum AgendaView
{
    Day,
    Month,
}
