namespace Game.Missions;

/// <summary>The row of a mission or an event that a search has found.</summary>
public sealed class SugestionDecorator : FilterRow
{
    public SugestionDecorator(AccesibleUI ui, AgendaEvent entry) : base(ui, entry.name, FilterIcons.Event) { }

    public SugestionDecorator(AccesibleUI ui, Mission mission)
        : base(ui, mission.name, Ambrivo.model.HasObjectives(mission.id) ? FilterIcons.Mission : FilterIcons.Place)
    {
    }
}
