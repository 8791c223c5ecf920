namespace Game.Model;

/// <summary>Where the 3D world comes from: street data, or a premade model of the venue.</summary>
public enum Environments3D
{
    gomaps,
    prefab3d,
}
