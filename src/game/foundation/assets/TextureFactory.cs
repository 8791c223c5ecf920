namespace Game.Foundation;

/// <summary>Makes textures, and every few seconds destroys those of them that no living image shows.</summary>
/// <remarks>A texture that is meant to last must be shown in the frame in which it is made.</remarks>
public sealed class TextureFactory
{
    private const float SweepSeconds = 5;

    private static readonly RunLocal<TextureFactory> instance = new(() => new TextureFactory());

    private readonly HashSet<Texture> instantiatedTextures = [];
    private readonly Dictionary<Texture, List<Graphic>> usedTexturesInScene = [];

    private TextureFactory()
    {
        AccesibleUI.OnTextureAdded.Add(pair => TextureAddedToUI(pair.Texture, pair.Ui));
        Async.Every(SweepSeconds, Sweep);
    }

    public static Texture getTexture(int width, int height) => Track(new Texture(width, height));

    /// <summary>Takes over a texture that was made elsewhere, for instance by decoding.</summary>
    public static Texture Track(Texture texture)
    {
        instance.Value.instantiatedTextures.Add(texture);
        return texture;
    }

    /// <summary>Keeps the texture for as long as the image exists.</summary>
    public static void TextureAddedToUI(Texture t2d, Graphic go)
    {
        var used = instance.Value.usedTexturesInScene;
        (used.GetValueOrDefault(t2d) ?? (used[t2d] = [])).Add(go);
    }

    private void Sweep()
    {
        foreach (var (texture, images) in usedTexturesInScene)
        {
            images.RemoveAll(image => image.IsDestroyed);
            if (images.Count == 0)
            {
                usedTexturesInScene.Remove(texture);
            }
        }

        foreach (var unused in instantiatedTextures.Except(usedTexturesInScene.Keys).ToList())
        {
            instantiatedTextures.Remove(unused);
            unused.Destroy();
        }
    }
}
