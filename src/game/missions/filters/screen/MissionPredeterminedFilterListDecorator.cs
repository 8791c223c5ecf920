namespace Game.Missions;

/// <summary>The filters that are offered before anything is typed.</summary>
public sealed class MissionPredeterminedFilterListDecorator : FilterListDecorator<IMissionFilter>
{
    /// <summary>Only filters that read as one of these in the game language are offered, and in this order.</summary>
    private static readonly string[] Offered =
    [
        "Todas",
        "Mejor valoradas",
        "Soluciones basadas en la naturaleza",
        "Ave migratoria",
        "Ave sedentaria",
        "Especie alóctona",
        "Especie autóctona",
        "Hoja perenne",
        "Hoja semiperenne",
        "Hoja caduca",
        "Prefiere sol o media sombra",
        "Pleno sol",
        "Prefiere sombra",
        "Requiere humedad media",
        "Indiferente a la humedad",
        "Patrimonio arquitectónico",
    ];

    private readonly IMissionFilter? defaultFilter;

    /// <param name="defaultFilter">The filter that the map shows now.</param>
    public MissionPredeterminedFilterListDecorator(
        AccesibleUI ui, List<IMissionFilter> filters, IMissionFilter? defaultFilter)
        : base(ui, Tfields.PREDETERMINED_FILTERS_TEXT)
    {
        this.defaultFilter = defaultFilter;
        InitializeRows(FilterDecoratorCreator);
        var rows = Offered.Select(text => filters.Find(filter => filter.GetDescription() == text));
        dynamicScroll.UpdateDataItems([.. rows.OfType<IMissionFilter>()], scrollToTop: true);
    }

    private FilterInfoDecorator FilterDecoratorCreator(IMissionFilter item, AccesibleUI view) =>
        new(view, item, IsCurrent(item));

    private bool IsCurrent(IMissionFilter filter) =>
        filter.GetDescription() == defaultFilter?.GetDescription() && filter.GetIcon() == defaultFilter.GetIcon();
}
