namespace Game.Map2D;

/// <summary>Lends textures of one size, and makes a new one only when none has been returned.</summary>
public sealed class TexturePool(int width, int height) : IDisposable
{
    private readonly Queue<Texture> available = [];
    private readonly List<Texture> instantiated = [];

    public Texture GetTexture2D()
    {
        if (!available.TryDequeue(out var texture))
        {
            instantiated.Add(texture = new Texture(width, height));
        }

        return texture;
    }

    public void ReturnTexture(Texture texture) => available.Enqueue(texture);

    public void Dispose()
    {
        available.Clear();
        instantiated.ForEach(texture => texture.Destroy());
        instantiated.Clear();
    }
}
