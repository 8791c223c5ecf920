namespace Game.Server;

/// <summary>The back-end selection names no kind of back end that the game has.</summary>
public sealed class UnknownServerTypeException() : Exception("server type not recognized by serverfactory");
