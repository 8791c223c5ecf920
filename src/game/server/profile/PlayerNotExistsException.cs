namespace Game.Server;

/// <summary>The player has no profile in this experience.</summary>
public sealed class PlayerNotExistsException() : Exception("PLAYER_NOT_EXISTS");
