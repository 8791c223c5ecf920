namespace Engine.Assets;

/// <summary>A stored file that the game reads for itself.</summary>
public sealed record BinaryAsset(string Name, byte[] Bytes);
