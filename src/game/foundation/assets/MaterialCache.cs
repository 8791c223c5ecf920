namespace Game.Foundation;

/// <summary>Keeps materials by path, so that the markers which look alike share one.</summary>
public static class MaterialCache
{
    private static readonly RunLocal<Dictionary<string, Material?>> cache = new(() => []);

    /// <param name="createIfNotExists">Loads the built-in material when the path has never been stored.</param>
    public static Material? Get(string materialPath, bool createIfNotExists)
    {
        if (!cache.Value.TryGetValue(materialPath, out var material) && createIfNotExists)
        {
            material = cache.Value[materialPath] = AssetStore.BuiltIn.Load<Material>(materialPath);
        }

        return material;
    }

    public static void Set(string imagePath, Material? material) => cache.Value[imagePath] = material;
}
