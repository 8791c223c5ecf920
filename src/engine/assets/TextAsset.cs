namespace Engine.Assets;

/// <summary>A stored text.</summary>
public sealed record TextAsset(string Name, string Text);
