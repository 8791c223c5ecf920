namespace Game.Missions;

/// <summary>The burst in which things vanish in the camera games.</summary>
internal static class Explosion
{
    private const float Seconds = 4;

    /// <summary>Destroys the object and leaves an explosion where it was.</summary>
    public static void Replace(AccessibleGO go)
    {
        var explosion = PrefabFactory.InstantiateGO("argame/item_RA_explosion", go.SceneNode.Parent);
        explosion.SceneNode.Position = go.SceneNode.Position;
        explosion.After(Seconds).Done(explosion.Destroy);
        go.Destroy();
    }
}
