namespace Game.Map2D;

/// <summary>Elements that are shown as one.</summary>
public sealed record OverlayGroup(IReadOnlyList<AccesibleUI> groupedUIs);
