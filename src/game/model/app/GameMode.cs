namespace Game.Model;

/// <summary>The main modes that the bottom bar switches between.</summary>
public enum GameMode
{
    AGENDA,
    GAME,
    MAP,
    GIFT,
    OPTIONS,
}
