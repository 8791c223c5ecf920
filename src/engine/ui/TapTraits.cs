namespace Engine.UI;

/// <summary>
/// What the hit test has learnt of a node's components and of the active nodes below it, kept on the node until one of
/// them changes. They only tell where to look: whether a tap does stop there is still asked of the components.
/// </summary>
[Flags]
internal enum TapTraits : byte
{
    None = 0,
    Known = 1,
    HasMoveInOut = 2,
    HasMask = 4,
    HasGroup = 8,

    /// <summary>It has a widget, or a graphic that catches taps by default, was told to, or can be pressed.</summary>
    MayCatch = 16,

    /// <summary>It or an active node below it may catch a tap.</summary>
    MayCatchWithin = 32,

    /// <summary>It or an active node below it has a group that blocks taps even inside one that does not.</summary>
    IgnoresParentsWithin = 64,
}
