namespace Game.Foundation;

/// <summary>Turns the pictures that need no download into textures.</summary>
internal static class StoredPictures
{
    private const string Scheme = "content:";

    /// <summary>Widths are rounded up to this, so that boxes of nearly one size share a texture.</summary>
    private const int WidthStep = 64;

    private static readonly RunLocal<Dictionary<(Sprite, int Width), WeakReference<Texture>>> Rasterized =
        new(() => []);

    /// <summary>The picture behind a <c>content:</c> link or at an asset's path; null when there is none.</summary>
    /// <param name="box">The size that an illustration is drawn to fit; its own size when this is empty.</param>
    public static Texture? Load(string address, Vector2 box) => Find(address) switch
    {
        VectorSprite illustration => Rasterize(illustration, box),
        var picture => picture?.ToTexture(),
    };

    /// <summary>Whether an address is a link to a picture that ships with the game.</summary>
    public static bool IsLink(string address) => address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);

    public static Sprite? Find(string address)
    {
        try
        {
            return IsLink(address)
                ? AssetStore.BuiltIn.Load<Sprite>(address[Scheme.Length..])
                : PrefabFactory.Load<Sprite>(address);
        }
        catch (ContentException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private static Texture Rasterize(VectorSprite illustration, Vector2 box)
    {
        var size = illustration.Size;
        var fitted = box is { X: > 0, Y: > 0 } ? Math.Min(box.X, box.Y * size.X / size.Y) : size.X;
        var key = (illustration, Width: (int)MathF.Ceiling(fitted / WidthStep) * WidthStep);
        if (Rasterized.Value.GetValueOrDefault(key) is not { } known
            || !known.TryGetTarget(out var texture)
            || texture.IsDestroyed)
        {
            texture = illustration.ToTexture(key.Width);
            Rasterized.Value[key] = new WeakReference<Texture>(texture);
        }

        return texture;
    }
}
