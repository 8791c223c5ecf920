namespace Game.World;

/// <summary>How fast the visitor is moving.</summary>
public enum MotionState
{
    Idle,
    Walk,
    Run,
}
