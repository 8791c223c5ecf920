namespace Engine.Spatial;

/// <summary>Nothing hides what is drawn at or below this node, except other things that are also in front.</summary>
public sealed class InFront : Component;
