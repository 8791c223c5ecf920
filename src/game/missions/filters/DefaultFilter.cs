/*
 * Drops nothing and only sorts, so the visitor gets the whole list with sponsored missions at the
 * top.
 */
namespace Game.Missions;

/// <summary>Keeps every mission.</summary>
public sealed class DefaultFilter : IMissionFilter
{
    public Promise<List<Mission>> Filter(List<Mission> missions) => Promise.Resolved(missions.InDefaultOrder());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.NONE_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Place;
}
