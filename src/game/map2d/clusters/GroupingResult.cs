namespace Game.Map2D;

/// <summary>Elements sorted into those that stand alone and those that form groups.</summary>
public sealed record GroupingResult(IReadOnlyList<AccesibleUI> nonGroupedUIs, IReadOnlyList<OverlayGroup> groupedUIs);
