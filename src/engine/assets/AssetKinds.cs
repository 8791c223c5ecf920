namespace Engine.Assets;

/// <summary>Which files hold which kinds of asset, and how each is read.</summary>
internal static class AssetKinds
{
    private static readonly string[] Pictures = [".svg", ".png", ".jpg", ".jpeg"];

    // Where a file can be read as several kinds, the first is the one meant by "any kind".
    private static readonly Kind[] Known =
    [
        new(typeof(Template), [".xml"], Template.Read),
        new(typeof(Sprite), Pictures, Sprite.Read),
        new(typeof(Texture), Pictures, file => Sprite.Read(file).ToTexture()),
        new(typeof(BinaryAsset), [".bytes"], file => new BinaryAsset(file.Name, file.Bytes)),
        new(typeof(TextAsset), [".json", ".txt", ".bytes"], file => new TextAsset(file.Name, file.Text)),
        new(typeof(SoundClip), [".wav", ".ogg"], file => new SoundClip(file.Name, file.Bytes)),
        new(typeof(ModelAsset), [".glb", ".gltf"], GltfReader.Read),
    ];

    /// <summary>
    /// Reads a file as that type or, given none, as whatever it holds; null when it holds something else.
    /// </summary>
    public static object? Read(AssetFile file, Type? type)
    {
        var kinds = Array.FindAll(Known, kind => type is null || kind.Type == type);
        var asset = kinds.FirstOrDefault(kind => kind.Extensions.Any(file.Is))?.Read(file);
        if (asset is not null || (type is not null && kinds.Length > 0))
        {
            return asset;
        }

        return file.Is(".xml") ? MarkupObjects.ReadFile(file, type)
            : file.Is(".json") && type is not null ? Json.Parse(file.Text, type)
            : null;
    }

    private sealed record Kind(Type Type, string[] Extensions, Func<AssetFile, object?> Read);
}
