namespace Tools;

/// <summary>What came of drawing one file: a small picture, an error, or neither when it is no UI template.</summary>
internal sealed record Shot(string Path, Texture? Thumbnail, string? Error);
