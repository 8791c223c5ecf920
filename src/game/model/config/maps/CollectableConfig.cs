/*
 * Holds the limits and distances for collectables, with two ready-made sets: the parameterless
 * constructor gives all zeros, which turns collectables off, while Default gives a set that keeps
 * them on.
 */
namespace Game.Model;

/// <summary>How collectable items appear in the 3D world.</summary>
public sealed class CollectableConfig(
    int maxCollectiblesInMap,
    int itemsAddedPerCollectible,
    float spawnRadiusM,
    float closeSpawnRadiusM,
    float heightAboveGround)
{
    /// <summary>
    /// In parameter order: at most 7 collectables, 1 item added by each, a spawn radius of 25 m, a
    /// close radius of 15 m and a height of 15.
    /// </summary>
    private static readonly RunLocal<CollectableConfig> Shared = new(() => new CollectableConfig(7, 1, 25, 15, 15));

    /// <summary>Zero or less turns collectables off.</summary>
    public int maxCollectiblesInMap = maxCollectiblesInMap;

    public int itemsAddedPerCollectible = itemsAddedPerCollectible;
    public float spawnRadiusM = spawnRadiusM;
    public float closeSpawnRadiusM = closeSpawnRadiusM;
    public float heightAboveGround = heightAboveGround;

    public CollectableConfig() : this(0, 0, 0, 0, 0) { }

    public static CollectableConfig Default => Shared.Value;
}
