namespace Game.Missions;

/// <summary>The row of a filter, shaded when it is the one that the map shows.</summary>
public sealed class FilterInfoDecorator : FilterRow
{
    private const string CurrentColor = "E8E8E8FF";

    public FilterInfoDecorator(AccesibleUI ui, IMissionFilter filter, bool isCurrent)
        : base(ui, filter.GetDescription(), filter.GetIcon())
    {
        ui.SetActive("current", isCurrent);
        if (isCurrent)
        {
            UIColorManager.ApplyColor(ui.RequireComponent<Graphic>(), CurrentColor);
        }
    }
}
