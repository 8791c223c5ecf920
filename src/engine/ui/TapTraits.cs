namespace Engine.UI;

/// <summary>
/// What the hit test has learnt of a node's components and of everything below it, kept on the node until one of them
/// changes. They only tell where to look: whether a tap does stop there is still asked of the components themselves.
/// </summary>
[Flags]
internal enum TapTraits : byte
{
    None = 0,
    Known = 1,
    HasMoveInOut = 2,
    HasMask = 4,
    HasGroup = 8,

    /// <summary>It has a graphic that has not been told to let taps through, or a widget.</summary>
    MayCatch = 16,

    /// <summary>It or a node below it, active or not, may catch a tap.</summary>
    MayCatchWithin = 32,
}
