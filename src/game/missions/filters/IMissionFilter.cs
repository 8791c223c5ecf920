namespace Game.Missions;

/// <summary>One rule by which the visitor narrows and orders the missions.</summary>
public interface IMissionFilter
{
    /// <summary>Makes a new list, and leaves the given one as it is.</summary>
    Promise<List<Mission>> Filter(List<Mission> missions);

    /// <summary>What the filter is called, in the game language.</summary>
    string GetDescription();

    /// <summary>The path of the template that stands for the filter.</summary>
    string GetIcon();
}
