namespace Desktop.Windowing;

/// <summary>The machine has no display or no OpenGL; the message says so in a sentence meant for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
