namespace Engine.Assets;

/// <summary>A mistake in a content file; the message names the file, and the line where there is one.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
