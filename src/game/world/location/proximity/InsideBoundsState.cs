namespace Game.World;

/// <summary>What was last announced about the visitor and the play area.</summary>
internal enum InsideBoundsState
{
    INITIALIZING,
    INSIDE,
    OUTSIDE,
}
