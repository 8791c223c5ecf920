namespace Game.World;

/// <summary>How far the editor's keys move a listener at each check.</summary>
public enum MotionPreset
{
    Run,

    /// <summary>The slowest preset goes by this name indoors.</summary>
    Walk = Run,
    Bike,
    Car,
}
