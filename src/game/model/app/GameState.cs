namespace Game.Model;

/// <summary>The main mode that the visitor is in.</summary>
public static class GameState
{
    private static readonly RunLocal<GameMode> Mode = new(() => GameMode.AGENDA);

    /// <summary>A change is broadcast as <see cref="GameEvents.CHANGED_TO_MODE"/>, with the new mode.</summary>
    public static GameMode CurrentMode
    {
        get => Mode.Value;
        set
        {
            if (Mode.Value != value)
            {
                Mode.Value = value;
                Broadcaster.Broadcast(nameof(GameEvents.CHANGED_TO_MODE), value);
            }
        }
    }

    public static bool IsGameMode() => CurrentMode == GameMode.GAME;
}
