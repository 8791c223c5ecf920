namespace Game.Map2D;

/// <summary>How far bars over the top and the bottom of the map reach into it, in the view's units.</summary>
public readonly record struct CoveredEdges(float Top, float Bottom);
