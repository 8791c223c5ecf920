namespace Engine.Spatial;

/// <summary>A static model read from a file: one mesh for each of its materials.</summary>
public sealed record ModelAsset(IReadOnlyList<(Mesh Mesh, Material Material)> Parts);
